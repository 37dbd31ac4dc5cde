namespace Cinderframe.Game.Menu;

/// <summary>The black market's card, on which the weapon has a second glow and a ghost of itself.</summary>
public sealed class ProductWeaponExtended : ProductWeapon
{
    public required Image secondIcon { get; init; }
    public required Image secondGlow { get; init; }

    public override void Init(WeaponStats? stats, int index)
    {
        base.Init(stats, index);
        secondIcon.Sprite = bigWeaponIcon.Sprite;
        secondGlow.Color = glow1.Color;
    }
}
