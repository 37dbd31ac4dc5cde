namespace Cinderframe.Workbench;

/// <summary>Plays a new profile from the opening story to the last boss, on nothing but what it earns.</summary>
/// <param name="print">Takes a line for each attempt.</param>
public sealed class CampaignRun(Sandbox sandbox, Action<string> print)
{
    public const int MostAttempts = 3;
    public const int MostReplays = 5;

    private readonly MenuHands hands = new(sandbox);

    /// <summary>When false, the starting robot goes out unchanged, with nothing bought but ammunition.</summary>
    public bool Refits { get; init; } = true;

    public List<CampaignAttempt> Attempts { get; } = [];

    private static PlayerDataHolder Profile => PlayerDataHolder.Instance;

    /// <summary>Stops at a mission that is lost too often. Returns whether the last one was won.</summary>
    public bool Play()
    {
        sandbox.Start();
        for (var mission = 1; mission <= MissionSceneNameRelation.Instance.CampaignLength; mission++)
        {
            if (!Clear(mission))
                return false;
        }

        return true;
    }

    private bool Clear(int mission)
    {
        for (var attempt = 1; attempt <= MostAttempts; attempt++)
        {
            // One loss is bad luck. Two mean that the robot needs money spent on it.
            if (attempt == MostAttempts && Refits && mission > 1 && Attempts.Count(earlier => earlier.IsReplay) < MostReplays)
                Attempt(mission - 1);
            if (Attempt(mission))
                return true;
        }

        return false;
    }

    private bool Attempt(int mission)
    {
        // The story leads straight into the first mission.
        var ammunition = Attempts is [.., var last] ? SetOut(mission, last.Run) : 0;
        var (isReplay, gold) = (mission <= PlayerDataHolder.CompletedMissions, Profile.Gold);
        var run = MissionRun.Play(sandbox);
        Attempts.Add(new CampaignAttempt(mission, isReplay, run, ammunition, Profile.Gold - gold));
        print($"{Attempts[^1]}; {Describe()}");
        return run.IsWon;
    }

    /// <summary>Goes from a result screen through the hangar to a mission. Returns the gold spent on ammunition.</summary>
    private int SetOut(int mission, MissionRun previous)
    {
        if (!previous.HasEnded)
            throw new StuckException("The autopilot neither won nor lost.");

        hands.LeaveResult(previous.IsWon);
        var hangar = new MenuHangar(hands);
        if (Refits)
            new Shopper(hangar).Spend(goldToKeep: Profile.GetCostForFullRecharge());

        hands.GoToDoor(mission);
        var gold = Profile.Gold;
        hangar.BuyAmmunition();
        hands.Click(hands.Shell.nearDoorPanel.startButton);
        return gold - Profile.Gold;
    }

    private static string Describe()
    {
        var fire = Profile.WeaponsInventory.Where(weapon => Profile.IsWeaponEquipped(weapon.Id)).Sum(weapon => weapon.DPS);
        return $"{Profile.Robot.BodyName}, {fire:0} damage a second, {Profile.Upgrades.Count} perks";
    }
}
