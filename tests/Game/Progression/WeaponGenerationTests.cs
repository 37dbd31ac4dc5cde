/*
 * Checks the random weapon generator by drawing many weapons and testing the bounds and rules that
 * each must meet. One test takes every ownable type from generation through its upgrades, one
 * looks at whole shop offers, and one calls the generator with fixed arguments. BudgetOf turns a
 * weapon's figures back into damage per second, to be compared with what its price should buy.
 */
namespace Cinderframe.Tests.Game;

public sealed class WeaponGenerationTests : ProfileTest
{
    public static TheoryData<WeaponType> Types => [.. Enum.GetValues<WeaponType>().Where(type => type.IsOwnable)];

    private static WeaponGenerator Generator => WeaponGenerator.Instance;

    [Theory]
    [MemberData(nameof(Types))]
    public void EveryGeneratedWeaponIsSoundWorthItsPriceAndClimbsToLevelFive(WeaponType type)
    {
        var ranges = Generator.GetWeaponGenerationInfo(type)!.Generator;
        for (var i = 0; i < 100; i++)
        {
            var weapon = Generate(type);
            Assert.IsType(WeaponGenerator.BlankRecord(type).GetType(), weapon);
            Assert.Equal(Utilities.GetDamageTypeForWeapon(type), weapon.DamageType);
            // These flags follow from the manufacturer in both directions: a jammed weapon can
            // malfunction and no other may.
            Assert.Equal(weapon.PartManufacturer == Manufacturer.jammed, weapon.MalfunctionChance > 0);
            Assert.Equal(weapon.PartManufacturer != Manufacturer.manual, weapon.AutoReload);
            Assert.Equal(weapon.PartManufacturer == Manufacturer.reliable, weapon.SafetyLock);
            // Generate asks for a price of 1000 by default, hence the same number here. Damage 10
            // with a delay of 0.5 counts as 20 per second; a weapon without a delay counts its
            // plain damage, which avoids a division by zero.
            Assert.InRange(BudgetOf(weapon) / ranges.DpsFor(1000, weapon.PartManufacturer), 0.7f, 1.35f);

            // Each upgrade is fed into the next, so four of them lead from level 1 to 5. The first
            // weapon must still have no modifiers afterwards, which shows that upgrading did not
            // add them to it.
            var top = Enumerable.Range(0, 4).Aggregate(weapon, (last, _) => Generator.GetNextLevelWeaponStats(last));
            Assert.Equal((5, 2, null), (top.Level, top.Modifiers?.Length, weapon.Modifiers));
            Assert.True(top.Damage > weapon.Damage && top.Price > weapon.Price);
            Assert.InRange(top.MinAngleOfScatter, 0, top.MaxAngleOfScatter);
        }
    }

    [Fact]
    public void AShopCoversEveryDamageTypeBeforeAnyWeaponTypeComesTwice()
    {
        PlayerDataHolder.CompletedMissions = 7;
        var level = Unlocker.Instance.GetRealLastWeaponPrice();
        for (var i = 0; i < 20; i++)
        {
            var forGold = Generator.GetWeaponsForSell(5, isWeaponForCrystals: false);
            // Five offers with five different damage types leave no room for a repeat.
            Assert.Equal(5, forGold.DistinctBy(weapon => weapon.DamageType).Count());
            Assert.All(forGold, weapon => Assert.InRange(weapon.Price, 0.85f * level - 1, 1.15f * level));
            Assert.All(forGold, weapon => Assert.Null(weapon.Modifiers));

            var forCrystals = Generator.GetWeaponsForSell(10, isWeaponForCrystals: true);
            // Of the ten offers two are repeats, since just eight weapon types appear among them.
            Assert.Equal(8, forCrystals.DistinctBy(weapon => weapon.WeaponType).Count());
            Assert.All(forCrystals, weapon => Assert.True(weapon.Modifiers?.Length == 1 && weapon.CrystalPrice > 0));
        }
    }

    [Fact]
    public void QualityControlLiftsTheWorstWeaponsAndAForeignManufacturerMakesNone()
    {
        Player.Upgrades.Add(PerkKeys.WeaponMinQuality);
        var weapon = Generator.GenerateWeapon(WeaponType.Laser_1, 500, Manufacturer.hitech, -1, 0.499f, 0.2f, false);
        // The perk lifts the quality from -1 to -0.3, while the ratio of 0.499 passes through
        // unchanged.
        Assert.Equal((-0.3f, 0.499f), (weapon?.Quality, weapon?.AmmoToAccuracyRatio));
        // Null is the answer for a manufacturer that does not make this type, so callers have to
        // allow for it.
        Assert.Null(Generator.GenerateWeapon(WeaponType.Laser_1, 500, Manufacturer.manual, 0, 0.5f, 0, true));
    }

    /// <summary>The damage per second that the price is meant to have bought.</summary>
    private static float BudgetOf(WeaponStats weapon) => weapon switch
    {
        { DelayBetweenShots: 0 } => weapon.Damage,
        { WeaponType: WeaponType.VolleyMissiles_1 or WeaponType.VolleyAimMissiles_1 } =>
            weapon.Damage * weapon.MagazineCapacity / weapon.ReloadTime,
        ShotgunWeaponStats shotgun => weapon.Damage * shotgun.PelletsPerShot / weapon.DelayBetweenShots,
        _ => weapon.Damage / weapon.DelayBetweenShots,
    };
}
