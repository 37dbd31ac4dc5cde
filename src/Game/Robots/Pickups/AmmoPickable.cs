/*
 * Tops up ammunition by damage type and then readies the weapons that use it. Pick is reached from
 * the base class when the player is near, or from PickAmmo at any distance. It refills each type
 * at most once, loads the weapons it served, and removes the pickup only if something was
 * refilled. Otherwise the box stays and is tried again on later frames while the player is near.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Refills a share of the reserve of every mounted weapon.</summary>
public sealed class AmmoPickable : PickableItem
{
    private const string PlacedBoxName = "AmmoBox";

    // The amounts of which the pickup gives its share.
    private const int LightKineticAmmo = 1600;
    private const int HeavyKineticAmmo = 75;
    private const int RocketAmmo = 100;
    private const int MissilesAmmo = 900;

    public float ammoBonus { get; init; } = 0.15f;
    public bool wasUsed { get; private set; }

    /// <summary>Hands the box to the player wherever it lies, and removes it even if nothing was missing.</summary>
    public void PickAmmo()
    {
        if (Player is { } player)
            Pick(player);
        // Pick has already removed a box that was used, so this covers only full reserves or a
        // missing player.
        if (!wasUsed)
            Remove();
    }

    protected override void OnFirstFrame()
    {
        // The base call starts the vanishing timer, so it must come before Remove, which stops
        // that timer.
        base.OnFirstFrame();
        if (!Node.Name.Contains(PlacedBoxName))
            return;

        // Replaying a mission that is already won must not be a source of free ammunition.
        var mission = MissionSceneNameRelation.Instance.GetMissionIndex(World.Scenes.Active.Name);
        // An index of -1 means the scene is no known mission, and the box stays.
        if (mission != -1 && PlayerDataHolder.CompletedMissions >= mission)
            Remove();
    }

    protected override void Pick(PlayerController player)
    {
        // A set of bits, one for each damage type served so far. It keeps a second weapon of the
        // same type from earning a second share, and zero at the end means nothing was needed.
        DamageType refilled = 0;
        foreach (var weapon in player.Weapons)
        {
            if (weapon is null || weapon.Ammo.AmmoLeft >= weapon.Ammo.MaxAmmo)
                continue;

            var type = weapon.MyStats.DamageType;
            if ((refilled & type) == 0)
                Refill(weapon.Ammo, type);
            refilled |= type;
            Load(weapon);
        }

        wasUsed = refilled != 0;
        if (!wasUsed)
            return;

        Log.Debug("Ammo picked");
        Remove();
    }

    private static void Load(WeaponVisual weapon)
    {
        // These types get their magazine filled directly, without a reload. With 40 in reserve, a
        // capacity of 100 and 10 loaded, the magazine goes to 40; Max keeps a fuller magazine from
        // being lowered.
        if (weapon.MyWeaponType is WeaponType.Canon_1 or WeaponType.Gatling_1 or WeaponType.Gauss_1)
        {
            var available = Math.Min((int)weapon.Ammo.AmmoLeft, weapon.MyStats.MagazineCapacity);
            weapon.AmmoInMagazine = Math.Max(weapon.AmmoInMagazine, available);
        }
        else if (weapon is { AmmoInMagazine: <= 0, Reload: <= 0, Ammo.AmmoLeft: > 0, WeaponJammed: false })
        {
            weapon.TacticalReload(false);
        }
    }

    private void Refill(WeaponAmmo reserve, DamageType type)
    {
        var share = ammoBonus + PlayerDataHolder.Instance.PercentBonus(PerkKeys.PickableAmmo);
        var missing = reserve.MaxAmmo - reserve.AmmoLeft;
        // The cast drops fractions: a share of 0.15 gives 240 light rounds, but 11 heavy ones from
        // 11.25. Energy ignores the share and takes whatever is missing.
        var amount = (int)(type switch
        {
            DamageType.LightKinetic => share * LightKineticAmmo,
            DamageType.HeavyKinetic => share * HeavyKineticAmmo,
            DamageType.Rocket => share * RocketAmmo,
            DamageType.Missiles => share * MissilesAmmo,
            DamageType.Energy => missing,
            _ => 0,
        });

        reserve.AmmoLeft += amount;
        // The number shown is capped at what was missing, so the player isn't promised more than
        // fitted.
        EffectsVisualManager.Instance.ShowGains($"+{Math.Min(amount, (int)missing)}", PartSelector.GetSpriteForDamageType(type));
    }
}
