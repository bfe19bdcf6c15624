global using Shoreward.Content;
global using Shoreward.Game;
