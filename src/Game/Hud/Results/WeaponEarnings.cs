namespace Cinderframe.Game.Hud;

/// <summary>What the modifiers of the mounted weapons bring in on a win.</summary>
public readonly record struct WeaponEarnings(int OnKillGold, int PassiveGold, int PassiveCrystals)
{
    /// <summary>Also books the lifetime totals and the damage that weapons have grown, and saves them.</summary>
    public static WeaponEarnings Collect(WeaponVisual?[] mounts)
    {
        var earnings = default(WeaponEarnings);
        var hasGrown = false;
        foreach (var (mount, weapon) in mounts.Index())
        {
            // A mounted weapon shares its modifiers with its record in the inventory.
            foreach (var modifier in weapon?.MyStats.Modifiers ?? [])
            {
                earnings = earnings.With(modifier);
                if (modifier is not DamageIncreaseOnKillModifier growth)
                    continue;

                PlayerDataHolder.Instance.GetEquippedWeapon(mount).Damage += growth.DamageIncreaseOnThisLevel;
                growth.TotaDamageIncrease += growth.DamageIncreaseOnThisLevel;
                hasGrown = true;
            }
        }

        if (hasGrown || earnings != default)
            PlayerDataHolder.Instance.SaveWeapons();
        return earnings;
    }

    private WeaponEarnings With(WeaponModifier? modifier)
    {
        switch (modifier)
        {
            case GreedPassiveCreditsModifier greed:
                greed.LifetimeReward += greed.CreditsPerWin;
                return this with { PassiveGold = PassiveGold + greed.CreditsPerWin };
            case GreedPassiveCrystalsModifier greed:
                greed.LifetimeReward += greed.CrystalsPerWin;
                return this with { PassiveCrystals = PassiveCrystals + greed.CrystalsPerWin };
            case GreedOnKillModifier greed:
                greed.LifetimeReward += greed.Reward;
                return this with { OnKillGold = OnKillGold + greed.Reward };
            default:
                return this;
        }
    }
}
