/*
 * Decides what to buy, sell and mount, and leaves the doing to the hangar. Spend mounts the best
 * loadout first, since selling and levelling depend on what is equipped, then spends by priority.
 * Choices are read afresh from the profile after each purchase, so the hangar must apply its
 * changes at once.
 */
namespace Cinderframe.Workbench;

/// <summary>Spends a profile's earnings as a sensible player would.</summary>
public sealed class Shopper(IHangar hangar)
{
    /// <summary>So many unmounted weapons are kept, for the mounts of the next body.</summary>
    private const int Spares = 3;

    /// <summary>So many perks are bought before the weapons get the gold.</summary>
    private const int PerksFirst = 2;

    private static PlayerDataHolder Profile => PlayerDataHolder.Instance;

    /// <param name="goldToKeep">What the ammunition for the next mission will cost.</param>
    public void Spend(int goldToKeep)
    {
        // A gold price of 300 with 100 to keep needs 400 in hand; crystal prices are tested as
        // they are.
        bool CanPay(Cost cost) => (cost with { Amount = cost.Amount + (cost.IsGold ? goldToKeep : 0) }).IsAffordable;

        hangar.Refit(Loadout.Best());
        SellSurplus();
        BuyPerks(forCrystals: true, int.MaxValue, CanPay);
        // A wish left over here is one that couldn't be paid, so weapons and levels get no
        // crystals.
        var isSavingForRoom = PerkPlan.Next(forCrystals: true) is not null;
        if (!isSavingForRoom)
            BuyWeapon(forCrystals: true, CanPay);
        BuyPerks(forCrystals: false, PerksFirst, CanPay);
        BuyWeapon(forCrystals: false, CanPay);
        LevelUpWeapons(cost => CanPay(cost) && (cost.IsGold || !isSavingForRoom));
        BuyPerks(forCrystals: false, int.MaxValue, CanPay);
    }

    private void SellSurplus()
    {
        var unmounted = Profile.WeaponsInventory.Where(weapon => !Profile.IsWeaponEquipped(weapon.Id));
        // With five unmounted weapons, the two of least promise go. The list is copied because
        // selling changes the inventory.
        foreach (var weapon in unmounted.OrderByDescending(Loadout.Promise).Skip(Spares).ToList())
            hangar.Sell(weapon);
    }

    private void BuyPerks(bool forCrystals, int most, Predicate<Cost> canPay)
    {
        // Stops at the first wish it can't pay, rather than skipping to a cheaper one.
        for (var bought = 0; bought < most && PerkPlan.Next(forCrystals) is { } perk && canPay(PerkPlan.CostOf(perk)); bought++)
            hangar.Buy(perk);
    }

    private void BuyWeapon(bool forCrystals, Predicate<Cost> canPay)
    {
        var offers = hangar.Offers(forCrystals)
            .Where(offer => canPay(new Cost(forCrystals ? offer.CrystalPrice : offer.Price, IsGold: !forCrystals)));
        if (Loadout.WorthBuying(offers) is not { } choice)
            return;

        hangar.Buy(choice, forCrystals);
        // Mounts the new weapon if it earns a place, so that LevelUpWeapons can consider it.
        hangar.Refit(Loadout.Best());
    }

    private void LevelUpWeapons(Predicate<Cost> canPay)
    {
        bool IsDue(WeaponStats weapon) => Profile.IsWeaponEquipped(weapon.Id) && weapon.CanBeUpgraded
            && canPay(new Cost(weapon.UpgradePrice, IsGold: !weapon.IsCrystalUpgrade));

        // Searched again each round, because a level paid for changes both the funds and which
        // weapon is lowest.
        while (Profile.WeaponsInventory.Where(IsDue).MinBy(weapon => weapon.Level) is { } lowest)
            hangar.LevelUp(lowest);
    }
}
