global using Cinderframe.Game.Combat;
global using Cinderframe.Game.Core;
global using Cinderframe.Game.Hud;
global using Cinderframe.Game.Menu;
global using Cinderframe.Game.Missions;
global using Cinderframe.Game.Progression;
global using Cinderframe.Game.Robots;
