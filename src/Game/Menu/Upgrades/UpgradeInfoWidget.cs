/*
 * Treats a perk that may not be read as no perk at all, so the null fallbacks supply the "none"
 * sprite, an empty name and the text saying it can't be read.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The box that describes the selected perk.</summary>
public sealed class UpgradeInfoWidget : Component
{
    public required Image upgradeIcon { get; init; }
    public required Label upgradeNameLabel { get; init; }
    public required Label descLabel { get; init; }

    public void Init(UpgradeView view)
    {
        var perk = view.CanReadDesc ? view.Upgrade : null;
        upgradeIcon.Sprite = perk?.GetSpriteName() ?? "none";
        upgradeNameLabel.Text = perk?.GetName() ?? "";
        descLabel.Text = perk?.GetDescription() ?? Terms.Get("MainMenu/UpgradeCantRead");
    }
}
