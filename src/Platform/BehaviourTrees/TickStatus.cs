namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>What one tick of a task came to.</summary>
public enum TickStatus
{
    /// <summary>Over, but neither a success nor a failure: sequences and selectors both go on to their next child.</summary>
    Inactive,
    Failure,
    Success,
    Running,
}
