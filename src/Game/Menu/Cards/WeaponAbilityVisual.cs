namespace Cinderframe.Game.Menu;

/// <summary>One ability icon of a weapon's card, which keeps the text that explains it.</summary>
public sealed class WeaponAbilityVisual : Component
{
    public required Image icon { get; init; }

    /// <summary>1 in the upper row of a card that has two.</summary>
    public byte line { get; init; } = 1;

    public string desc { get; private set; } = "";

    public void Init(string sriteName, string desc)
    {
        icon.Sprite = sriteName;
        this.desc = desc;
        Node.IsActive = true;
    }
}
