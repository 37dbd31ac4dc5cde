namespace Cinderframe.Workbench;

/// <summary>One outing of a campaign.</summary>
/// <param name="Ammunition">The gold that refilling cost before it.</param>
/// <param name="Pay">The gold that it earned.</param>
public sealed record CampaignAttempt(int Mission, bool IsReplay, MissionRun Run, int Ammunition, int Pay)
{
    public override string ToString() =>
        $"{(IsReplay ? "Replay " : "Mission")} {Mission,2}: {Run.Outcome}; ammunition {Ammunition}, pay {Pay}";
}
