/*
 * Draws what a won campaign mission gives and hands it to the player's profile. Grant unlocks
 * parts on a first win, draws one weapon or two, stores the weapons and then calls the save.
 * UnlockParts writes its parts to the profile itself, while DrawWeapons just fills the list for
 * Grant to store. The returned object is what the result screen turns into cards.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The parts and weapons that one win of a campaign mission gives.</summary>
public sealed class MissionLoot
{
    private const float AmmoToAccuracy = 0.5f;

    /// <summary>Each with the name of its sprite. Parts need no inventory: the cleared mission unlocks them.</summary>
    public List<(PartTypes Type, string Sprite)> Parts { get; } = [];

    public List<WeaponStats> rewardStats { get; } = [];

    public int Count => Parts.Count + rewardStats.Count;

    /// <summary>Draws the loot, and saves it in the profile.</summary>
    public static MissionLoot Grant(int mission, bool isFirstTime)
    {
        var loot = new MissionLoot();
        // The endless level gives no loot, so the lists stay empty and the profile is left alone.
        if (mission == MissionSceneNameRelation.NoMission)
            return loot;

        if (isFirstTime)
            loot.UnlockParts(mission);
        loot.DrawWeapons(mission, isFirstTime);
        foreach (var weapon in loot.rewardStats)
            PlayerDataHolder.Instance.AddWeapon(weapon, addToNewParts: true);
        PlayerDataHolder.Instance.SaveNewParts();
        return loot;
    }

    private static Manufacturer AnyOf(Manufacturer flags)
    {
        // Keeps the single-bit values set in flags, so A | C gives A and C. The power-of-two test
        // drops combined values and zero, which HasFlag would accept for any flags. At least one
        // defined bit must be set, or there is nothing to pick.
        var choices = Array.FindAll(Enum.GetValues<Manufacturer>(), one => int.IsPow2((int)one) && flags.HasFlag(one));
        return choices[Rng.Range(0, choices.Length)];
    }

    private void UnlockParts(int mission)
    {
        var (profile, unlocks) = (PlayerDataHolder.Instance, Unlocker.Instance);
        if (unlocks.GetUnlockedBody(mission) is { } body)
        {
            Parts.Add((PartTypes.Body, body.GetSpriteName()));
            profile.AddNewPart(body);
        }

        if (unlocks.GetUnlockedChassis(mission) is { } chassis)
        {
            Parts.Add((PartTypes.Chassis, chassis.ChassisType.ToString()));
            profile.AddNewPart(chassis);
        }

        // A module type without an active body is neither shown nor added.
        if (unlocks.GetUnlockedModules(mission) is { } type && PartsHolder.Instance.GetActiveModuleBody(type) is { } module)
        {
            Parts.Add((PartTypes.Module, module.GetSpriteName()));
            profile.AddNewPart(type);
        }
    }

    private void DrawWeapons(int mission, bool isFirstTime)
    {
        var (profile, unlocks, generator) = (PlayerDataHolder.Instance, Unlocker.Instance, WeaponGenerator.Instance);
        var price = unlocks.GetWeaponPrice(mission, isFirstTime);
        // One roll serves both weapons. Luck is not tried when the unlock rules already grant a
        // modifier.
        var withModifier = unlocks.RewardWeaponHasModifier(isFirstTime) || generator.LuckyOnModifier();
        var bonus = profile.PercentBonus(PerkKeys.LootQuality);

        // A repeat win, or a first win that unlocks no weapon, falls back to a random one of the
        // second quality.
        rewardStats.Add(Unlocked() ?? Random(unlocks.QualitySecondWeapon));
        if (profile.OwnsPerk(PerkKeys.TwoWeaponsOnWin))
            rewardStats.Add(Random(unlocks.QualityThirdWeapon));

        WeaponStats? Unlocked()
        {
            if (!isFirstTime || unlocks.GetUnlockedWeapon(mission) is not { } type)
                return null;

            var maker = AnyOf(unlocks.GetUnlockedWeaponManufacturer(mission));
            return generator.GenerateWeapon(type, price, maker, unlocks.QualityFirstWeapon, AmmoToAccuracy, bonus, withModifier);
        }

        WeaponStats Random(float quality) => generator.GenerateWeapon(
            generator.GetRandomAvailableWeaponType(), price, quality, AmmoToAccuracy, bonus, withModifier);
    }
}
