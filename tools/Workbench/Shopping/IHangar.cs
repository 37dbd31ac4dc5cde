namespace Cinderframe.Workbench;

/// <summary>What a player can do between missions. The caller has checked that it can pay.</summary>
public interface IHangar
{
    IReadOnlyList<WeaponStats> Offers(bool forCrystals);

    void Buy(WeaponStats offer, bool forCrystals);

    void Buy(Upgrade perk);

    /// <summary>The weapon is a mounted one.</summary>
    void LevelUp(WeaponStats weapon);

    /// <summary>The weapon is not a mounted one.</summary>
    void Sell(WeaponStats weapon);

    void Refit(Loadout loadout);
}
