/*
 * Shows a gain in one of five layouts: a picture with a quantity, a weapon, several kinds of
 * ammunition, a weapon upgrade or a robot upgrade. Each public Show fills the widgets of its
 * layout and ends in the private Show, which hides the other layouts, sets the frame's height and
 * starts the fade-in. The running fade is kept in a field, and Hide does nothing until it has
 * ended. A new gift replaces the one on display, since there is one window and no queue.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The menu's popup that shows what the player has just gained.</summary>
public sealed class GiftWindow : Singleton<GiftWindow>
{
    private const float FadeSeconds = 0.5f;
    private const float TallFrame = 500;
    private const float PerkFrame = 400;
    private const float WeaponFrame = 310;
    private const float AmmoRowFrame = 300;
    private const float AmmoIconSpacing = 140;

    /// <summary>
    /// Kept so that Hide can tell whether the fade still runs and so that the next gift can stop
    /// it.
    /// </summary>
    private Tween? fade;

    public required Label titleLabel { get; init; }
    public required SparkleBurst ps { get; init; }
    public required Widget panel { get; init; }
    public required Widget border { get; init; }

    public required Node somethingWithQuantity { get; init; }
    public required Image swq_itemSprite { get; init; }
    public required Image swq_gainerIcon { get; init; }
    public required Label swq_quantityLabel { get; init; }

    public required Node weaponGift { get; init; }
    public required Image weaponsSprite { get; init; }
    public required Label weaponLabel { get; init; }

    public required Node severalAmmo { get; init; }
    public required List<Image> ammoIcons { get; init; }
    public required List<Label> ammoCounts { get; init; }

    public required Node weaponUpgrade { get; init; }
    public required Image weaponBorder { get; init; }
    public required Image weaponIcon { get; init; }
    public required Image weaponLevel { get; init; }
    public required Label weaponLevelText { get; init; }
    public required WeaponUpgradedStats[] weaponUpgradedStatsVisuals { get; init; }
    public required Image modifierSprite { get; init; }

    public required Node robotUpgrade { get; init; }
    public required Image robotUpgradeIcon { get; init; }
    public required Image robotUpgradeLevel { get; init; }
    public required Label robotUpgradeText { get; init; }

    /// <summary>
    /// False before the first gift, when there is no tween yet, which lets OnAwake hide the window.
    /// </summary>
    public bool isAnimating => fade is { IsActive: true };

    public void Show(DamageType ammoType, int ammoCount)
    {
        // One kind of ammunition has a single sprite, used both as the large picture and as the
        // small icon beside the count.
        var sprite = PartSelector.GetSpriteForDamageType(ammoType);
        ShowQuantity(sprite, new Vector2(210, 200), sprite, new Vector2(105, 101), ammoCount);
    }

    public void Show(string picName, int count, bool isGold) =>
        ShowQuantity(picName, new Vector2(310, 290), Cost.IconOf(isGold), new Vector2(98, 100), count);

    public void Show(Upgrade upgrade)
    {
        robotUpgradeIcon.Sprite = upgrade.GetSpriteName();
        robotUpgradeLevel.Sprite = upgrade.GetLevelSpriteName();
        robotUpgradeText.Text = upgrade.GetDescription();
        Show(robotUpgrade, PerkFrame);
    }

    public void Show(WeaponStats stats)
    {
        weaponsSprite.Sprite = $"{stats.GetSpriteName()}Big";
        weaponLabel.Text = MenuTexts.NameOf(stats);
        Show(weaponGift, WeaponFrame);
    }

    public void Show(WeaponStats stats, List<(string, float)> statsDeltas, WeaponStats oldStats)
    {
        weaponBorder.Sprite = stats.GetBorderSpriteName();
        weaponIcon.Sprite = stats.GetSpriteName();
        weaponLevel.Sprite = stats.GetLevelSpriteName();
        weaponLevelText.Text = MenuTexts.LevelOf(stats);
        foreach (var (i, line) in weaponUpgradedStatsVisuals.Index())
        {
            // Lines without a change are turned off, since they may still hold figures from an
            // earlier upgrade.
            line.Node.IsActive = i < statsDeltas.Count;
            if (line.Node.IsActive)
                line.Init(statsDeltas[i]);
        }

        // Hidden first because it may be left on from an earlier upgrade. It returns only if the
        // weapon has more modifiers than before, a missing old array counting as none, and then
        // shows the last one: going from null to one entry shows that entry.
        modifierSprite.Node.IsActive = false;
        if (stats.Modifiers is { } modifiers && modifiers.Length > (oldStats.Modifiers?.Length ?? 0))
            ShowModifier(modifiers[^1], statsDeltas.Count);
        Show(weaponUpgrade, TallFrame);
    }

    public void Show(List<Pair<DamageType, int>> addedAmmoList)
    {
        // A single kind gets the larger quantity layout instead of a row with one icon.
        if (addedAmmoList is [var only])
        {
            Show(only.Value1, only.Value2);
            return;
        }

        var shown = addedAmmoList.Count <= ammoIcons.Count ? addedAmmoList.Count : 0;
        foreach (var (i, icon) in ammoIcons.Index())
        {
            icon.Node.IsActive = i < shown;
            if (!icon.Node.IsActive)
                continue;

            // Centres the row on zero: three icons stand at -140, 0 and 140, two at -70 and 70.
            // Dividing by 2f keeps the half step that an even count needs.
            icon.Node.LocalPosition = new Vector3((i - (shown - 1) / 2f) * AmmoIconSpacing, 2, 0);
            icon.Sprite = PartSelector.GetSpriteForDamageType(addedAmmoList[i].Value1);
            // Counts are matched to icons by index, so ammoCounts needs an entry for each icon in
            // use.
            ammoCounts[i].Text = $"{addedAmmoList[i].Value2}";
        }

        Show(severalAmmo, AmmoRowFrame);
    }

    /// <summary>A click during the fade-in is ignored, so that a double click can't dismiss a gift unseen.</summary>
    public void Hide()
    {
        if (!isAnimating)
            Node.IsActive = false;
    }

    protected override void OnAwake() => Hide();

    private void HideAll()
    {
        // A new layout must be added here too, or it would stay visible behind the next gift.
        foreach (var layout in new[] { somethingWithQuantity, weaponGift, severalAmmo, weaponUpgrade, robotUpgrade })
            layout.IsActive = false;
    }

    private void ShowQuantity(string picture, Vector2 pictureSize, string icon, Vector2 iconSize, int count)
    {
        (swq_itemSprite.Sprite, swq_itemSprite.Size) = (picture, pictureSize);
        (swq_gainerIcon.Sprite, swq_gainerIcon.Size) = (icon, iconSize);
        swq_quantityLabel.Text = $"{count}";
        Show(somethingWithQuantity, TallFrame);
    }

    private void ShowModifier(WeaponModifier weaponModifier, int statsCount)
    {
        // With no changed figures the modifier is the only news, so it is drawn large in the
        // middle; otherwise it is small and sits to the right of the lines.
        var isAlone = statsCount == 0;
        modifierSprite.Node.IsActive = true;
        modifierSprite.Sprite = WeaponInfoVisual.GetSpriteNameForModifier(weaponModifier);
        modifierSprite.Size = new Vector2(isAlone ? 120 : 70);
        modifierSprite.Node.LocalPosition = isAlone ? new Vector3(0, -140, 0) : new Vector3(210, -130, 0);
    }

    private void Show(Node layout, float frameHeight)
    {
        HideAll();
        layout.IsActive = true;
        border.Height = frameHeight;
        titleLabel.Term = "MainMenu/GiftWindowGain";
        // Made transparent before the node is turned on, so the gift doesn't flash at full
        // strength before the fade.
        panel.Alpha = 0;
        Node.IsActive = true;
        ps.Play();
        // An unfinished fade is stopped first, or two tweens would drive the same alpha.
        fade?.Kill();
        fade = panel.TweenAlpha(1, FadeSeconds);
    }
}
