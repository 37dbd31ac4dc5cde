global using Cinderframe.Game.Core;
global using Cinderframe.Game.Hud;
