namespace Cinderframe.Game.Menu;

/// <summary>The colours that the menu's code paints with. A selected thing is yellow, and one at rest cyan.</summary>
public static class MenuColors
{
    public static readonly Color Selected = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Resting = new(0, 1, 1);

    public static Color Of(bool isSelected) => isSelected ? Selected : Resting;

    /// <summary>Sprites come in pairs whose names end in "_yellow" and "_blue".</summary>
    public static string SpriteOf(string stem, bool isSelected) => stem + (isSelected ? "_yellow" : "_blue");
}
