namespace Cinderframe.Game.Missions;

/// <summary>One goal of a mission. The tracker decides when it runs; each kind starts and clears away its own.</summary>
public abstract class GoalBehaviour : Component
{
    public abstract GoalType GoalType { get; }

    /// <summary>The countdown in seconds, or <see cref="GoalTracker.MinTime"/> for none.</summary>
    public float Time { get; set; } = GoalTracker.MinTime;

    public List<ActionScript> ActionScripts { get; set; } = [];
    public List<ActionScript> OnCompliteActionScripts { get; set; } = [];

    /// <summary>The term that the HUD shows in place of the usual text of this kind of goal.</summary>
    public string CustomLocalizationKey { get; init; } = "";

    public bool UseCustomLocalization => CustomLocalizationKey.Length > 0;
    public bool IsTimed => Time != GoalTracker.MinTime;

    internal virtual void HideMarkers()
    {
    }

    internal abstract void Begin(GoalTracker tracker);

    internal virtual void End(GoalTracker tracker) => HideMarkers();

    /// <summary>Takes back the loss of what this goal protects.</summary>
    internal virtual void GiveSecondChance(GoalTracker tracker)
    {
    }
}
