/*
 * Runs the game on a given folder and changes the saved profile in a tight loop until an error
 * turns up or KillTrial kills the process. Standard output is the channel to that parent: one
 * ready line, and a line with name and fingerprint ahead of each write. The folder passed to the
 * sandbox prints those lines, so the deeds themselves need not know of them.
 */
using System.Security.Cryptography;

namespace Cinderframe.Workbench;

/// <summary>
/// The process that <see cref="KillTrial"/> kills: it starts the game, and then changes the profile without a pause.
/// </summary>
public static class Spendthrift
{
    public const string Word = "spend";
    /// <summary>
    /// Must stay a single word, since KillTrial takes a line of two words for a file.
    /// </summary>
    public const string Ready = "ready";

    private const float SecondsToAssemble = 0.5f;
    private const int FullInventory = 12;

    private static PlayerDataHolder Profile => PlayerDataHolder.Instance;

    /// <summary>
    /// Both processes use this, one on the bytes to be written and the other on the bytes found.
    /// </summary>
    public static string Fingerprint(ReadOnlySpan<byte> bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    /// <summary>Returns only when the game did not start soundly.</summary>
    public static List<string> Run(string folder, int seed)
    {
        using var sandbox = new Sandbox(seed, files: new AnnouncingFolder(folder));
        sandbox.Start(LoadingWindow.mainSceneName);
        sandbox.Run(SecondsToAssemble);
        // Ready is printed only after a sound start. Otherwise the error list is not empty, and
        // the loop below is skipped.
        if (RobotsAssembler.InstanceOrNull?.RobotController?.MyBodyVisual is null)
            sandbox.Errors.Add("The robot did not assemble.");
        else if (sandbox.Errors.Count == 0)
            Console.WriteLine(Ready);

        Action[] deeds = [CollectReward, Buy, Sell, LevelUp];
        while (sandbox.Errors.Count == 0)
            Utilities.GetRandomValue(deeds)();

        return sandbox.Errors;
    }

    private static void CollectReward()
    {
        var mission = Rng.Range(1, MissionSceneNameRelation.Instance.CampaignLength + 1);
        // Has to come before the next line, which raises the count and would make every mission
        // look like a repeated one.
        MissionLoot.Grant(mission, isFirstTime: mission > PlayerDataHolder.CompletedMissions);
        PlayerDataHolder.CompletedMissions = Math.Max(mission, PlayerDataHolder.CompletedMissions);
        // Removing a negative amount adds credits, which Buy can then spend.
        Profile.RemoveCredits(-Unlocker.Instance.GetWeaponPrice(mission, firstPlay: true));
        Profile.SaveAmmo();
        World.Current.Settings.Commit();
    }

    private static void Buy()
    {
        var weapon = WeaponGenerator.Instance.GetWeaponsForSell(1, isWeaponForCrystals: false)[0];
        if (weapon.Price > Profile.Gold)
            return;

        Profile.RemoveCredits(weapon.Price);
        Profile.AddWeapon(weapon, addToNewParts: true);
        // The weapon is already in the inventory when the robot is made to point to it.
        Profile.Robot.WeaponsIndexes[0] = weapon.Id;
        Profile.SaveRobot();
    }

    private static void Sell()
    {
        // Keeps the inventory from growing without end: of 15 weapons three are sold, and of 12
        // none.
        while (Profile.WeaponCount > FullInventory)
        {
            var weapon = Utilities.GetRandomValue(Profile.WeaponsInventory);
            Profile.RemoveCredits(-weapon.SellPrice);
            Profile.RemoveWeapon(weapon.Id);
        }
    }

    private static void LevelUp()
    {
        // Find gives null when no weapon can be upgraded, and otherwise the first that can, so a
        // call raises one weapon at most.
        if (Profile.WeaponsInventory.Find(weapon => weapon.CanBeUpgraded) is { } weapon)
            Profile.ReplaceWeapon(weapon, WeaponGenerator.Instance.GetNextLevelWeaponStats(weapon));
    }

    /// <summary>Says what each file is about to become, and then writes it as the game does.</summary>
    private sealed class AnnouncingFolder(string path) : DataFolder(path)
    {
        protected override void WriteThrough(string file, ReadOnlySpan<byte> bytes)
        {
            // Announced before the write, because a kill between the two then leaves the old file,
            // which KillTrial accepts. In the other order a new file could be on the disk with
            // nobody told of it.
            Console.WriteLine($"{System.IO.Path.GetFileNameWithoutExtension(file)} {Fingerprint(bytes)}");
            base.WriteThrough(file, bytes);
        }
    }
}
