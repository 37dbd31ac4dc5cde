/*
 * Shows a weapon beside its next level and, on payment, swaps the one for the other. Init stores
 * the pair in offer and fills a row for each stat that changes; UpgradeClick then either reports a
 * shortage of funds or passes to OnConfirmUpgrade, which pays and replaces the weapon. A completed
 * upgrade clears offer, so Init has to run again before another level can be bought.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The window that compares a weapon with its next level, and sells that level.</summary>
public sealed class UpgradeWindow : Component
{
    private const float RowSpacing = 61;

    /// <summary>How far the first row rises for each row under it: a unit short of half the spacing, so the rows sit low.</summary>
    private const float FirstRowRise = 30;

    /// <summary>
    /// Subtracted from 100 so that less scatter reads as a gain: an angle of 5 shows as 95.
    /// </summary>
    private static readonly Stat Accuracy = new("GameScene/Accuracy", weapon => 100 - weapon.MaxAngleOfScatter);

    private (WeaponStats Old, WeaponStats New)? offer;
    /// <summary>
    /// Null for a weapon that is not equipped, which then gets no effect on the robot.
    /// </summary>
    private int? mount;

    public required Image WeaponBorder { get; init; }
    public required Image weaponIcon { get; init; }
    public required Image levelSpite { get; init; }
    public required Label descLabel { get; init; }
    public required BuyButton buyButton { get; init; }
    public required WeaponUpgradeStatsVisual[] weaponUpgradeStatsVisuals { get; init; }
    public required Node modifierIcon { get; init; }
    public required Template weaponUpgradeEffect { get; init; }

    /// <summary>Raised with the weapon's id after a level-up.</summary>
    public event Action<int>? NeedToRefresh;

    public void Init(WeaponStats weaponStats, bool isEquped, int index)
    {
        var next = WeaponGenerator.Instance.GetNextLevelWeaponStats(weaponStats);
        offer = (weaponStats, next);
        mount = isEquped ? index : null;
        WeaponBorder.Sprite = weaponStats.GetBorderSpriteName();
        weaponIcon.Sprite = weaponStats.GetSpriteName();
        levelSpite.Sprite = weaponStats.GetLevelSpriteName();
        descLabel.Text = $"{MenuTexts.NameOf(weaponStats)}\n[63ddd8]{MenuTexts.LevelOf(weaponStats)} > {next.Level}[-]";

        // A row whose stat does not change is written over by the next.
        var rows = weaponUpgradeStatsVisuals;
        // The count of changed stats is also the index of the next free row. If damage stays the
        // same, the next stat lands in row 0 again; damage and two further stats need three rows.
        var changed = rows[0].SetStats(weaponStats.Damage, next.Damage, "Damage", twoDidgets: false) ? 1 : 0;
        foreach (var (term, read) in FurtherStats(weaponStats.WeaponType))
            changed += rows[changed].SetStats(read(weaponStats), read(next), term, twoDidgets: true) ? 1 : 0;

        SetStatsPosition(changed);
        buyButton.SetCost(CostOf(weaponStats));
        Node.IsActive = true;
    }

    public void Hide() => Node.IsActive = false;

    /// <summary>
    /// Activates as many rows as there are changed stats and spaces them about the middle: three
    /// stand at 60, -1 and -62, and a single one at 0. The modifier icon depends on offer, which
    /// Init therefore sets first.
    /// </summary>
    public void SetStatsPosition(int stats)
    {
        modifierIcon.IsActive = stats == 0 && offer is { Old.IsCrystalUpgrade: true };
        foreach (var (index, row) in weaponUpgradeStatsVisuals.Index())
        {
            row.Node.IsActive = index < stats;
            row.Node.LocalPosition = new Vector3(0, (stats - 1) * FirstRowRise - index * RowSpacing, 0);
        }
    }

    public void UpgradeClick()
    {
        if (offer is var (owned, _) && CostOf(owned) is { IsAffordable: false } cost)
            ConfirmWindow.Instance.ShowShortage(cost.IsGold, GoToShopGold);
        else
            OnConfirmUpgrade();
    }

    public void GoToShopGold()
    {
        Hide();
        ConfirmWindow.GoToGoldShop();
    }

    public void OnConfirmUpgrade()
    {
        // TryPay stands last because it takes the payment: without an offer, or with no higher
        // level to sell, it is not reached.
        if (offer is not var (oldStats, newStats) || newStats.Level <= oldStats.Level || !CostOf(oldStats).TryPay())
            return;

        // Cleared straight after payment, so a second click cannot pay for the same level again.
        offer = null;
        AnalyticsInit.SentEvent("BuEvent", "WeaponUpgradeClickEvent", oldStats.WeaponType.ToString());
        PlayerDataHolder.Instance.ReplaceWeapon(oldStats, newStats);
        var gains = weaponUpgradeStatsVisuals.Where(row => row.Node.IsActive).Select(row => row.GetStatDelta());
        // The rows are read into a list here, before NeedToRefresh, whose handlers may fill them
        // anew.
        GiftWindow.Instance.Show(newStats, [.. gains], oldStats);
        World.Audio.Play("WeaponLevelUp");
        NeedToRefresh?.Invoke(oldStats.Id);

        if (mount is { } index && RobotsAssembler.Instance.RobotController?.MyBodyVisual is { } body)
            weaponUpgradeEffect.Create(body.WeaponsMounts[index].Position, Quaternion.Identity);
    }

    private static Cost CostOf(WeaponStats weapon) => new(weapon.UpgradePrice, IsGold: !weapon.IsCrystalUpgrade);

    /// <summary>
    /// Init shows damage for any type, so only the further stats are listed. Each cast relies on
    /// the weapon's class matching its WeaponType and throws otherwise. A delay of 0.25 between
    /// shots reads as an attack speed of 4.
    /// </summary>
    private static Stat[] FurtherStats(WeaponType type) => type switch
    {
        WeaponType.MachineGun_1 => [new("MagazineCapacity", w => w.MagazineCapacity), new("ReloadTime", w => w.ReloadTime)],
        WeaponType.Laser_1 => [new("MainMenu/EnergyConsumption", w => ((EnergyWeaponStats)w).EnergyConsumption)],
        WeaponType.Shotgun_1 or WeaponType.ScatterShotgun_1 =>
            [Accuracy, new("MainMenu/PelletsPerShot", w => ((ShotgunWeaponStats)w).PelletsPerShot)],
        WeaponType.Canon_1 or WeaponType.Gauss_1 or WeaponType.VolleyMissiles_1 => [Accuracy],
        WeaponType.ParticlesCannon_1 =>
        [
            new("MainMenu/TimeToEMPAffect", w => ((ParticlesCanonStats)w).TimeToEMPAffect),
            new("MainMenu/EMPTime", w => ((ParticlesCanonStats)w).EMPTime),
        ],
        WeaponType.Blaster_1 =>
            [new("AttackSpeed", w => 1 / w.DelayBetweenShots), new("MainMenu/ProjecileSpeed", w => w.ProjecileSpeed)],
        WeaponType.Gatling_1 =>
        [
            new("MainMenu/ChanceForFreeShot", w => 100 * w.ChanceToFreeShot),
            new("MainMenu/TimeToWindUp", w => ((GatlingWeaponStats)w).TimeToWindUp),
        ],
        WeaponType.StreamAimRocket_1 or WeaponType.StreamAimMissiles_1 or WeaponType.VolleyAimMissiles_1 =>
            [new("MainMenu/TimeToAim", w => ((AimRocketWeaponStats)w).TimeToAim)],
        _ => [],
    };

    private readonly record struct Stat(string Term, Func<WeaponStats, float> Read);
}
