namespace Cinderframe.Game.Core;

/// <summary>Switches its node off a while after each time it is switched on, which frees it for its pool.</summary>
public class SelfDeactivator : Component
{
    public required float timeToDeactivate { get; init; }

    /// <summary>Seconds of game time since it was switched on.</summary>
    protected float Age { get; private set; }

    protected override void OnEnabled() => Age = 0;

    protected override void OnFrame()
    {
        Age += Clock.Delta;
        if (Age >= timeToDeactivate)
            Node.IsActive = false;
    }
}
