namespace Cinderframe.Workbench;

/// <summary>The perks that a sensible player wants: staying alive first, then harder hits, a room to each district.</summary>
public static class PerkPlan
{
    private const int PerksPerRoom = 6;

    /// <summary>Each comes after the perk that it hangs from.</summary>
    private static readonly string[] Wishes =
    [
        "ShieldUpgrade 1", "HealthUpgrade 1", "ArmorUpgrade 1", "BulletDamageUpgrade 1", "BulletAmmoUpgrade",
        "BulletReloadUpgrade", "EnergyDamageUpgrade 1", "MissionRewardUpgrade 1", "RewardForKillUpgrade 1",
        "KineticResistUpgrade 1", "MissileDamageUpgrade 1",
        "LowHPUpgrade", "HealthUpgrade 2", "EnergyResistUpgrade 1", "RicochetUpgrade 1", "ShieldRecoveryUpgrade 1",
        "ShotgunPelletsUpgrade", "ShellDamageUpgrade 1", "RocketDamageUpgrade 1", "RocketResistUpgrade 1",
        "EnergyCapacityUpgrade",
        "SecondBreathUpgrade", "HealthUpgrade 3", "ShieldUpgrade 2", "ArmorUpgrade 2", "VolleySizeUpgrade",
        "BulletDamageUpgrade 2", "EnergyDamageUpgrade 2", "MissileAmmoUpgrade", "ExplosionResistUpgrade 1",
        "EMPOnDamageUpgrade", "HealthUpgrade 4", "KineticResistUpgrade 2", "EnergyResistUpgrade 2", "RicochetUpgrade 2",
        "FreeShellUpgrade", "ShellDamageUpgrade 2", "MissileDamageUpgrade 2",
        "ShieldUpgrade 3", "HealthUpgrade 5", "ArmorUpgrade 3", "ShieldRecoveryUpgrade 2", "RocketResistUpgrade 2",
    ];

    private static PlayerDataHolder Profile => PlayerDataHolder.Instance;

    /// <summary>The next wish in one currency, among the rooms of the districts reached so far.</summary>
    public static Upgrade? Next(bool forCrystals) => Wishes
        .Select(id => PartsHolder.Instance.Upgrades.First(perk => perk.Id == id))
        .FirstOrDefault(perk => perk.IsCrystalCost == forCrystals
            && !Profile.OwnsPerk(perk.Id)
            && perk.Room <= PlayerDataHolder.CompletedMissions / PerkPrices.MissionsPerRoom + 1
            && (forCrystals || Profile.OwnsPerk(RoomOf(perk)[0].Id)));

    public static Cost CostOf(Upgrade perk)
    {
        var others = RoomOf(perk)[1..];
        var bought = others.Count(other => Profile.OwnsPerk(other.Id));
        return perk.IsCrystalCost
            ? new Cost(PerkPrices.InCrystals(perk.Room), IsGold: false)
            : new Cost(PerkPrices.InGold(perk.Room, bought, others.Length), IsGold: true);
    }

    // The catalogue lists the perks room by room, each room's main perk first.
    private static Upgrade[] RoomOf(Upgrade perk) =>
        PartsHolder.Instance.Upgrades.Chunk(PerksPerRoom).First(room => room.Contains(perk));
}
