/*
 * Lays out the reward cards of one mission, with the crystals first and then the parts it unlocks.
 * SetUp collects the parts from PartsUnlockedBy, places each card by its position among the total,
 * and ticks them if the mission is completed. For NoMission there are no parts or ticks, and the
 * crystals show a question mark.
 */
namespace Cinderframe.Game.Menu;

/// <summary>Previews what a mission pays when it is first cleared, ticked if it has paid already.</summary>
public sealed class MissionInfoWindow : Component
{
    public required ItemReward[] itemRewards { get; init; }

    /// <summary>One for each card.</summary>
    public required Node[] checkers { get; init; }

    public required ItemReward crystalReward { get; init; }
    public required Label crystalReweardLabel { get; init; }
    public required Node crystalChecker { get; init; }

    public void SetUp(int missionIndex)
    {
        var isEndless = missionIndex == MissionSceneNameRelation.NoMission;
        // Missions count as completed in order: with 5 completed, mission 5 is paid and mission 6
        // is not.
        var isPaid = !isEndless && PlayerDataHolder.CompletedMissions >= missionIndex;
        var parts = isEndless ? [] : PartsUnlockedBy(missionIndex).ToList();
        // The crystals take position 0, so two parts make a total of 3 and stand at 1 and 2.
        var total = parts.Count + 1;
        if (!isEndless)
            Log.Debug($"totalItemsQuantity = {total}");

        crystalReweardLabel.Text = isEndless ? "?" : $"x{Unlocker.Instance.FirstTimeCrystalsReward}";
        crystalChecker.IsActive = isPaid;
        crystalReward.SetPosition(0, total);
        for (var i = 0; i < itemRewards.Length; i++)
        {
            itemRewards[i].Node.IsActive = i < parts.Count;
            checkers[i].IsActive = i < parts.Count && isPaid;
            if (i < parts.Count)
                itemRewards[i].SetImage(parts[i].Sprite, i + 1, total, parts[i].Type);
        }
    }

    private static IEnumerable<(string Sprite, PartTypes Type)> PartsUnlockedBy(int missionIndex)
    {
        var unlocks = Unlocker.Instance;
        if (unlocks.GetUnlockedBody(missionIndex) is { } body)
            yield return (body.GetSpriteName(), PartTypes.Body);
        if (unlocks.GetUnlockedChassis(missionIndex) is { } chassis)
            yield return ($"{chassis.ChassisType}", PartTypes.Chassis);
        // Cuts the name at its last underscore, so Name_2 gives Name; a name without one would
        // make the range throw.
        if (unlocks.GetUnlockedModules(missionIndex)?.ToString() is { } module)
            yield return (module[..module.LastIndexOf('_')], PartTypes.Module);
    }
}
