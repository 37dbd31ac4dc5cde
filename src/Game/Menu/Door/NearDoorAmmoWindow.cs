/*
 * Shows the weapons on the robot's mounts, the reserves that feed them and a refill button for
 * each type of ammunition. SetUp fills the weapon slots and then calls UpdateAmmo, which renews
 * totals, buttons and alerts; the alerts read the slots, so that order matters. A successful
 * purchase only broadcasts AmmoUpdated, and the window redraws because it listens for that event
 * itself.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Shows which reserve feeds each mounted weapon, warns of those that run low, and sells refills.</summary>
public sealed class NearDoorAmmoWindow : Component
{
    private const float SlotSpacing = 184;
    private const float SlotHeight = 165;

    public required NearDoorWeapon[] weapons { get; init; }
    public required TotalAmmoVisual totals { get; init; }
    public required BuyButton lkButton { get; init; }
    public required BuyButton hkButton { get; init; }
    public required BuyButton lrButton { get; init; }
    public required BuyButton hrButton { get; init; }

    private static PlayerDataHolder Player => PlayerDataHolder.Instance;

    private (DamageType Type, BuyButton Button)[] Refills =>
    [
        (DamageType.LightKinetic, lkButton),
        (DamageType.HeavyKinetic, hkButton),
        (DamageType.Missiles, lrButton),
        (DamageType.Rocket, hrButton),
    ];

    /// <summary>The share of a reserve at which it counts as low: the more weapons feed on it, the sooner.</summary>
    public static float GetAmmoThresholdForWeaponsCount(int count) => count switch
    {
        1 => 0.3f,
        2 => 0.5f,
        3 => 0.6f,
        _ => 0.7f,
    };

    public static void SetUpButton(DamageType ammoType, BuyButton button)
    {
        var reserve = Player.playerAmmo[ammoType];
        // A full reserve has nothing to sell, so its button disappears.
        button.Node.IsActive = reserve.AmmoLeft < reserve.MaxAmmo;
        button.SetCost(new Cost(Player.GetCostForFullRecharge(ammoType), IsGold: true));
    }

    public void SetUp()
    {
        var ids = Player.Robot.WeaponsIndexes;
        for (var i = 0; i < weapons.Length; i++)
        {
            weapons[i].Node.IsActive = i < ids.Length;
            // Centres the row on 0: three mounts stand at -184, 0 and 184, two at -92 and 92.
            weapons[i].Node.LocalPosition = new Vector3(SlotSpacing * (i - (ids.Length - 1) / 2f), SlotHeight, 0);
            // The index is checked first, as there can be more slots than mounts; a mount without
            // an existing weapon gets null.
            weapons[i].Init(i < ids.Length && Player.IsWeaponExist(ids[i]) ? Player.GetWeapon(ids[i]) : null, i);
        }

        UpdateAmmo();
    }

    public void UpdateAlerts()
    {
        foreach (var sharing in weapons.Where(slot => slot.IsWeaponNotNull).GroupBy(slot => slot.AmmoType))
        {
            var reserve = Player.playerAmmo[sharing.Key];
            // At a share of 0.45, two weapons on one reserve both warn, while a single one would
            // not until 0.3. Reaching the threshold exactly is enough.
            var isLow = GetAmmoThresholdForWeaponsCount(sharing.Count()) >= reserve.AmmoLeft / reserve.MaxAmmo;
            foreach (var slot in sharing)
                slot.UpdateAlert(isLow);
        }
    }

    public void UpdateAmmo()
    {
        totals.UpdateAmmo();
        foreach (var (type, button) in Refills)
            SetUpButton(type, button);
        UpdateAlerts();
    }

    public void OnBuyAmmoButtonClick(BuyButton sender)
    {
        // The pressed button tells the type, so sender has to be one of those in Refills; for
        // another, Find would return a default pair.
        if (AmmoCounter.TryRefill(Array.Find(Refills, refill => refill.Button == sender).Type))
            EventBus.Broadcast(GameEvents.AmmoUpdated);
        else
            ConfirmWindow.Instance.ShowShortage(isGold: true, GoToGoldShop);
    }

    public void GoToGoldShop() => ConfirmWindow.GoToGoldShop();

    protected override void OnFirstFrame() => EventBus.Listen(this, GameEvents.AmmoUpdated, UpdateAmmo);
}
