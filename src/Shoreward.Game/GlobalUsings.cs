global using Shoreward.Game;
