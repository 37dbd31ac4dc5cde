/*
 * Turns a weapon into the pairs of sprite and text that explain its abilities. Of takes the traits
 * of the weapon's type and manufacturer from fixed tables, translates their terms, and appends one
 * pair for each modifier, with SpriteOf choosing the sprite. The class keeps no state, so a result
 * depends on the weapon and the current translations.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The icons on a weapon's card: the traits of its type, then of its manufacturer, then its modifiers.</summary>
public static class WeaponAbilities
{
    /// <summary>
    /// The result is lazy: terms are translated and modifiers described while it is enumerated, and
    /// again on each further pass. Copy it to a list if it is to be kept.
    /// </summary>
    public static IEnumerable<(string Sprite, string Text)> Of(WeaponStats weapon)
    {
        // Empty for a weapon that is not a shotgun, since a null prints as nothing. With 8
        // pellets, "%value%" in a term becomes "8"; a term without that mark stays as it is.
        var pellets = $"{(weapon as ShotgunWeaponStats)?.PelletsPerShot}";
        var traits = TraitsOf(weapon.WeaponType).Concat(TraitsOf(weapon.PartManufacturer))
            .Select(trait => (trait.Sprite, Terms.Get(trait.Term).Replace("%value%", pellets)));
        // A missing list counts as empty, and OfType also drops null entries, so GetDescription is
        // not called on null.
        var modifiers = (weapon.Modifiers ?? []).OfType<WeaponModifier>()
            .Select(modifier => (SpriteOf(modifier), modifier.GetDescription()));
        return traits.Concat(modifiers);
    }

    /// <summary>
    /// Sprite names do not simply repeat the type names (AmmoUpModifier gives "AmmoModifier"), so a
    /// new modifier needs its own arm. CritModifier is split by Style and DotModifier by
    /// DamageType. A null, an unlisted modifier or an unlisted Style or DamageType gives an empty
    /// name.
    /// </summary>
    public static string SpriteOf(WeaponModifier? modifier) => modifier switch
    {
        ChainOnKillModifier or ChainOnHitModifier => "ChainOnHitModifier",
        DamageIncreaseOnKillModifier => "DamageOnKillModifier",
        DashOnKillModifier => "DashOnKillModifier",
        ProjectileOnKill => "ProjectileOnKillModifier",
        AmmoUpModifier => "AmmoModifier",
        AttackSpeedUpModifier => "AttackSpeedModifier",
        DamageUpModifier => "DamageModifier",
        GreedPassiveCreditsModifier => "GreedPassiveCreditModifier",
        GreedPassiveCrystalsModifier => "GreedPassiveCrystalModifier",
        ReloadUpModifier => "ReloadModifier",
        CritModifier { Style: WeaponModifier.ActivationStyle.Probability } => "CritModifier",
        CritModifier { Style: WeaponModifier.ActivationStyle.Count } => "PowerShotModifier",
        IgnoreShieldModifier => "IgnoreShieldModifier",
        AmmoOnKillModifier => "AmmoOnKillModifier",
        AOEOnKillModifier => "AoeOnKillModifier",
        DotModifier { DamageType: DamageType.Energy } => "ElectricityModifier",
        DotModifier { DamageType: DamageType.Acid } => "AcidModifier",
        DotModifier { DamageType: DamageType.Burn } => "BurnModifier",
        DropOnKillModifier => "DropOnKillModifier",
        GreedOnKillModifier => "GreedCreditOnKillModifier",
        InstantReloadModifier => "InstantReloadModifier",
        LifeStealOnHitModifier => "ShieldStealOnHitModifier",
        LifeStealOnKillModifier => "ShieldStealOnKillModifier",
        MineOnKillModifier => "MineOnKillModifier",
        TwinShotModifier => "TwinShotModifier",
        _ => "",
    };

    /// <summary>
    /// Pairs used by several types are named once above the switch: StreamRocket_1 gets blast
    /// alone, StreamAimRocket_1 blast and then homing. The strings are lookup keys, so an odd
    /// spelling must not be changed here alone.
    /// </summary>
    private static (string Sprite, string Term)[] TraitsOf(WeaponType type)
    {
        var blast = ("AoeAbility", "MainMenu/AOEEffect");
        var homing = ("AimAbility", "MainMenu/AutoAim");
        return type switch
        {
            WeaponType.StreamRocket_1 or WeaponType.StreamMissiles_1 or WeaponType.VolleyMissiles_1 => [blast],
            WeaponType.StreamAimRocket_1 or WeaponType.StreamAimMissiles_1 => [blast, homing],
            WeaponType.VolleyAimMissiles_1 => [blast, homing, ("MultiRocketAbility", "MainMenu/Volley")],
            WeaponType.Shotgun_1 or WeaponType.ScatterShotgun_1 => [("PelletsAbility", "MainMenu/Pellets")],
            WeaponType.Gauss_1 => [("PenetrationAbility", "MainMenu/Penetration")],
            WeaponType.ParticlesCannon_1 => [("SwichOffAbility", "MainMenu/EMPEffect")],
            WeaponType.Gatling_1 => [("DirectAmmoAbility", "MainMenu/TotalAmmunition")],
            _ => [],
        };
    }

    /// <summary>
    /// A manufacturer that is not listed gives an empty array, which Of can join on without a null
    /// check.
    /// </summary>
    private static (string Sprite, string Term)[] TraitsOf(Manufacturer manufacturer) => manufacturer switch
    {
        Manufacturer.reliable => [("FriendOrFoeAbility", "MainMenu/Desc_reliable")],
        Manufacturer.manual => [("ManualReloadAbility", "MainMenu/Desc_manual")],
        Manufacturer.jammed => [("JammAbility", "MainMenu/Desc_jammed")],
        _ => [],
    };
}
