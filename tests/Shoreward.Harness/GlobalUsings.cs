global using Core.Extensions;
global using Core.Utilities;
global using Orvek.CardSlider;
global using Orvek.Util;
global using Orvek.ZorvSave;
global using Orvek.ZorvUI;
global using Shoreward.Content;
global using Shoreward.Game;
