namespace Cinderframe.Platform.BehaviourTrees;

/// <summary>Runs for a stretch of game time, then succeeds.</summary>
public sealed class WaitTask : TreeTask
{
    private float secondsLeft;

    public Shared<float> Seconds { get; init; } = new();

    /// <summary>Up to this many seconds are added at random, so that a crowd does not act in step.</summary>
    public float Spread { get; init; }

    protected override void OnStart() => secondsLeft = Seconds.Value + (Spread > 0 ? Rng.Range(0f, Spread) : 0);

    protected override TickStatus OnTick()
    {
        secondsLeft -= Clock.Delta;
        return secondsLeft > 0 ? TickStatus.Running : TickStatus.Success;
    }
}
