namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>The conditions under which a task may run.</summary>
public sealed class Guard
{
    public List<TreeTask> When { get; } = [];
    public List<TreeTask> Unless { get; } = [];

    /// <summary>Whether the latest test turned the task away. A selector watches such a guard for a change of mind.</summary>
    public bool Refused { get; private set; }

    public bool Holds()
    {
        Refused = Any(When, succeeds: false) || Any(Unless, succeeds: true);
        return !Refused;
    }

    private static bool Any(List<TreeTask> conditions, bool succeeds)
    {
        foreach (var condition in conditions)
        {
            if (condition.Evaluate() == TickStatus.Success == succeeds)
                return true;
        }

        return false;
    }
}
