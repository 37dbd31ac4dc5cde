namespace Cinderframe.Game.Menu;

/// <summary>A screen of the menu to which the shop can return.</summary>
public enum ActiveMenuScreen
{
    Main,
    Config,
    Shop,
    Upgrades,
    Missions,
    Door,
}
