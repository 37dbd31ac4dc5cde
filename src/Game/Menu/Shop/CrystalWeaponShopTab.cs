namespace Cinderframe.Game.Menu;

/// <summary>The black market: better weapons, always with a modifier, for crystals.</summary>
public sealed class CrystalWeaponShopTab : WeaponShopTab
{
    protected override bool SellsForCrystals => true;

    public override WeaponStats GetAnotherWeapon(WeaponType wt) => weaponGenerator.GenerateWeaponForSell(
        wt, Unlocker.Instance.GetShopCrystalWeaponPrice(), Unlocker.Instance.QualityForCrystalShop, withModifier: true);
}
