/*
 * Fills a card from one WeaponStats and keeps the card's place in its list. The list reads index
 * back from a clicked card to find the weapon, so Init has to run again whenever the weapon at
 * that place changes. Selection is drawn apart from this, and Init leaves it as it was.
 */
namespace Cinderframe.Game.Menu;

/// <summary>A weapon's card in a list of the shop.</summary>
public class ProductWeapon : Component, ISelectable
{
    public required Image[] weaponLevels { get; init; }

    /// <summary>The stars of its quality.</summary>
    public required Image[] weaponDPS { get; init; }

    /// <summary>Shows its power.</summary>
    public required Label weaponCost { get; init; }

    public required Label weaponName { get; init; }
    public required Node selection { get; init; }
    public required Node costGlow { get; init; }
    public required Image bigWeaponIcon { get; init; }
    public required Image glow1 { get; init; }
    public required Image usedAmmoType { get; init; }

    public int index { get; private set; }

    public static Color GetColorForType(DamageType damageType) => damageType switch
    {
        DamageType.Energy => new(0, 1, 1),
        DamageType.LightKinetic => new(1, 0.6f, 0.4f),
        DamageType.HeavyKinetic => new(0, 1, 0),
        DamageType.Missiles => new(1, 0, 0),
        _ => new(1, 0.92156863f, 0.015686275f),
    };

    public virtual void Init(WeaponStats? stats, int index)
    {
        // Set ahead of the null check, so that a card without a weapon knows its place too. Such a
        // card is switched off and keeps its old pictures and texts until it gets a weapon.
        this.index = index;
        Node.IsActive = stats is not null;
        if (stats is null)
            return;

        // With five stripes, level 3 fills the first three; a level above the number of stripes
        // fills them all.
        for (var i = 0; i < weaponLevels.Length; i++)
            weaponLevels[i].Sprite = i < stats.Level ? "ShopFilledStripe" : "ShopEmptyStripe";
        for (var i = 0; i < weaponDPS.Length; i++)
            weaponDPS[i].Fill = stats.GetFillAmountForStar(i);
        weaponCost.Write($"{stats.Power}");
        weaponName.Term = $"MainMenu/{stats.WeaponType}";
        bigWeaponIcon.Sprite = stats.GetSpriteName() + "Big";
        glow1.Color = GetColorForType(stats.DamageType);
        usedAmmoType.Sprite = PartSelector.GetSpriteForDamageType(stats.DamageType);
    }

    public void SetSelect(bool select)
    {
        selection.IsActive = select;
        costGlow.IsActive = !select;
    }
}
