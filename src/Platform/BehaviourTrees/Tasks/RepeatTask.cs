namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>A sequence that starts over on the tick after it ends, however it ended.</summary>
public sealed class RepeatTask : SequenceTask
{
    protected override TickStatus OnTick()
    {
        if (base.OnTick() != TickStatus.Running)
            OnStart();
        return TickStatus.Running;
    }
}
