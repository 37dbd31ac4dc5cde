// PENDING
namespace Cinderframe.Game.Menu;

public sealed class WeaponShopTab : Component
{
    public WeaponStats? GetWeaponWithFilter(DamageType filter) => null;

    public void Refill(WeaponStats weaponStats) { }
}
