/*
 * Runs one seeded campaign in its own sandbox and turns what happened into a list of faults; an
 * empty list is a pass. Judge first checks how far the robot came, and has Weigh look at damage
 * and ammunition only for a refitted robot that finished. Watched videos and logged errors count
 * in either mode, even after the autopilot got stuck.
 */
namespace Cinderframe.Workbench;

/// <summary>Plays a campaign and holds it against what the balance promises.</summary>
public static class CampaignVerdict
{
    private const int MissionsPerDistrict = 5;
    private const int LastMissionForStockRobot = 10;
    private const float LargestAmmunitionShare = 0.33f;

    /// <summary>Returns the promises that were broken.</summary>
    /// <param name="refits">When false, the promise is that the starting robot does not get far.</param>
    public static List<string> Judge(int seed, bool refits, Action<string> print)
    {
        using var sandbox = new Sandbox(seed);
        var campaign = new CampaignRun(sandbox, print) { Refits = refits };
        var faults = new List<string>();
        try
        {
            var isFinished = campaign.Play();
            // A replay is followed by another go at the mission that was lost, so the last attempt
            // names the furthest mission.
            var reached = campaign.Attempts[^1].Mission;
            // Going out on mission 11 is already a fault, won or lost. Losing on 10 or earlier is
            // what the promise asks for.
            if (!refits && reached > LastMissionForStockRobot)
                faults.Add($"The starting robot got as far as mission {reached}.");
            else if (refits && !isFinished)
                faults.Add($"Mission {reached} was lost {CampaignRun.MostAttempts} times.");
            else if (refits)
                faults.AddRange(Weigh(campaign.Attempts, print));
        }
        catch (StuckException stuck)
        {
            faults.Add(stuck.Message);
        }

        if (sandbox.World.Services.Videos is LocalVideos { TimesShown: > 0 })
            faults.Add("A video was watched.");

        return [.. faults, .. sandbox.Errors.Distinct()];
    }

    private static IEnumerable<string> Weigh(List<CampaignAttempt> attempts, Action<string> print)
    {
        // Missions 1 to 5 fall in group 0 and 6 to 10 in group 1. Groups keep the order in which
        // they first appear, so the first district comes first. Replays count too.
        var damage = attempts.GroupBy(attempt => (attempt.Mission - 1) / MissionsPerDistrict)
            .Select(district => district.Average(attempt => attempt.Run.DamageTaken))
            .ToList();
        var (ammunition, pay) = (attempts.Sum(attempt => attempt.Ammunition), attempts.Sum(attempt => attempt.Pay));
        var shares = string.Join(", ", damage.Select(share => $"{share:P0}"));
        print($"Finished in {attempts.Count} outings. Damage by district: {shares}. Ammunition cost {ammunition} of {pay} gold.");

        // This is a mean of district means, so a district with many retries weighs no more than
        // another. Equal damage is a fault as well.
        if (damage.Skip(1).Average() <= damage[0])
            yield return "The later districts cost no more health than the first.";
        if (ammunition > pay * LargestAmmunitionShare)
            yield return "Ammunition eats too much of the pay.";
    }
}
