/*
 * Fills a weapon card from one WeaponStats, or swaps it for the empty view when there is none.
 * Init writes the sprites and texts, hides the bars and abilities, then pairs the list from
 * WeaponStatBars with the diagrams and the one from WeaponAbilities with the icons.
 * WeaponInfoWidget extends Init by calling it first and then setting its own buttons.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The card of a weapon: its picture, level and damage, the bars of its type and its abilities.</summary>
public class WeaponInfoVisual : InfoCard
{
    public required Node all { get; init; }
    public required Node empty { get; init; }
    public required Image weaponBorder { get; init; }
    public required Image weaponIcon { get; init; }
    public required Image levelSprite { get; init; }
    public Image? bigWeaponIcon { get; init; }
    public required Label nameLabel { get; init; }
    public required Label levelLabel { get; init; }
    public required Label damageLabel { get; init; }
    public required DiagramStats[] diagramStats { get; init; }
    public required WeaponAbilityVisual[] abilityVisuals { get; init; }

    public static string GetSpriteNameForModifier(WeaponModifier? modifier) => WeaponAbilities.SpriteOf(modifier);

    public virtual void Init(WeaponStats? stats)
    {
        all.IsActive = stats is not null;
        empty.IsActive = stats is null;
        if (stats is null)
            return;

        weaponBorder.Sprite = stats.GetBorderSpriteName();
        weaponIcon.Sprite = stats.GetSpriteName();
        levelSprite.Sprite = stats.GetLevelSpriteName();
        bigWeaponIcon?.Sprite = $"{stats.GetSpriteName()}Big";
        nameLabel.Text = MenuTexts.NameOf(stats);
        levelLabel.Text = MenuTexts.LevelOf(stats);
        // The cast cuts the fraction off, so 47.9 shows as 47.
        damageLabel.Text = $"{Terms.Get("Damage")}: {(int)stats.Damage}";

        // The card is reused, and the loops below reach only as many slots as there are entries,
        // so the previous weapon's surplus ones have to go first.
        HideAllAbilities();
        var ranges = WeaponGenerator.Instance.GetWeaponGenerationInfo(stats.WeaponType)?.Generator;
        // Zip stops at the shorter side: four bars leave a fifth diagram hidden, and a type
        // without generator info gets no bars.
        foreach (var (diagram, bar) in diagramStats.Zip(ranges is null ? [] : new WeaponStatBars(stats, ranges).List()))
            diagram.Init(bar.Value, bar.Worst, bar.Best, bar.Term);
        foreach (var (icon, ability) in abilityVisuals.Zip(WeaponAbilities.Of(stats)))
            icon.Init(ability.Sprite, ability.Text);
    }

    public void HideAllAbilities()
    {
        foreach (var part in diagramStats.Concat<Component>(abilityVisuals))
            part.Node.IsActive = false;
    }
}
