namespace Cinderframe.Game.Progression;

/// <summary>Builds the five reserves, one for each damage type that a player's weapon can have.</summary>
public static class AmmoReserves
{
    public static IReadOnlyList<DamageType> All { get; } =
        [DamageType.Energy, DamageType.LightKinetic, DamageType.HeavyKinetic, DamageType.Rocket, DamageType.Missiles];

    /// <summary>The reserves that cost gold, in the order in which they are refilled.</summary>
    public static IReadOnlyList<DamageType> Bought { get; } =
        [DamageType.HeavyKinetic, DamageType.LightKinetic, DamageType.Missiles, DamageType.Rocket];

    internal static Dictionary<DamageType, WeaponAmmo> WithoutBonuses(PlayerDataHolder player) =>
        Build(player, (type, _) => (int)player.playerAmmo[type].AmmoLeft);

    internal static Dictionary<DamageType, WeaponAmmo> ForNewProfile(PlayerDataHolder player)
    {
        // The first mission teaches the player to pick bullets up.
        var isNewcomer = PlayerDataHolder.CompletedMissions == 0;
        var ammo = Build(player, (type, maximum) => type == DamageType.LightKinetic && isNewcomer ? 0 : maximum);

        foreach (var perk in player.OwnedPerks().OfType<WeaponUpgrade>())
            Raise(ammo[perk.weaponType], perk.ammoBonus, perk.ammoBonus);

        var modules = (player.Robot.BodyStats.PassiveModules ?? []).Select(PartsHolder.Instance.GetPassiveBodyModule);
        foreach (var bonus in modules.SelectMany(module => module?.weaponsAmmoBonus ?? []))
        {
            foreach (var reserve in Bought.Where(type => bonus.BonusTo.HasFlag(type)).Select(type => ammo[type]))
                Raise(reserve, reserve.AmmoLeft * bonus.Percent / 100, reserve.MaxAmmo * bonus.Percent / 100);
        }

        return ammo;
    }

    // The rounds are added under the old maximum, so a full reserve grows without being topped up.
    private static void Raise(WeaponAmmo reserve, float rounds, float maximum)
    {
        reserve.AmmoLeft += rounds;
        reserve.MaxAmmo += maximum;
    }

    private static Dictionary<DamageType, WeaponAmmo> Build(PlayerDataHolder player, Func<DamageType, int, int> roundsOf)
    {
        var ammo = new Dictionary<DamageType, WeaponAmmo>
        {
            [DamageType.Energy] =
                new(player.maxEnergy, player.energyRechargeTime, player.energyRechargeDelay, player.energyDepletionDelay),
        };
        Add(DamageType.LightKinetic, player.LightKineticAmmo);
        Add(DamageType.HeavyKinetic, player.HeavyKineticAmmo);
        Add(DamageType.Rocket, player.HeavyRocketAmmo);
        Add(DamageType.Missiles, player.LightRocketAmmo);
        return ammo;

        void Add(DamageType type, int maximum) => ammo[type] = new WeaponAmmo(maximum, roundsOf(type, maximum));
    }
}
