global using Core.Extensions;
global using Orvek.CardSlider;
global using Orvek.Util;
global using Shoreward.Game;
