namespace Cinderframe.Game.Menu;

/// <summary>One line of the gift window that tells what a level-up gained.</summary>
public sealed class WeaponUpgradedStats : Component
{
    public required Label valueLabel { get; init; }
    public required Label textLabel { get; init; }

    public void Init((string Name, float Delta) value)
    {
        valueLabel.Text = value.Delta > 0 ? $"+{value.Delta}" : $"{value.Delta}";
        textLabel.Text = $"{value.Name} ";
    }
}
