global using Cinderframe.Game.Core;
