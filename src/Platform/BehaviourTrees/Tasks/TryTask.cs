namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>A sequence whose failure does not matter.</summary>
public sealed class TryTask : SequenceTask
{
    protected override TickStatus OnTick() => base.OnTick() == TickStatus.Running ? TickStatus.Running : TickStatus.Success;
}
