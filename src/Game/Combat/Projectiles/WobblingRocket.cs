namespace Cinderframe.Game.Combat;

/// <summary>A rocket that wanders off its line, and bursts in the air when its flight ends without a hit.</summary>
public abstract class WobblingRocket : RocketController
{
    /// <summary>The largest turn per frame and axis, in degrees.</summary>
    public float randomMultiplier { get; init; } = 1;

    public bool randomizeX { get; init; }
    public bool randomizeY { get; init; } = true;
    public bool randomizeZ { get; init; }

    public override void StopMoving(Collider? other, Vector3 normal)
    {
        base.StopMoving(other, normal);
        if (other is null)
            ReportBurst(normal);
    }

    protected override void Fly()
    {
        // The turn is per frame, so a paused game would go on spinning the rocket.
        if (Clock.Delta > 0)
            Wobble(randomMultiplier);
        base.Fly();
    }

    protected void Wobble(float degrees)
    {
        var turn = Quaternion.Euler(Draw(randomizeX, degrees), Draw(randomizeY, degrees), Draw(randomizeZ, degrees));
        Node.Rotation = Quaternion.Normalize(turn * Node.Rotation);
    }

    private static float Draw(bool wobbles, float degrees) => wobbles ? Rng.Range(-degrees, degrees) : 0;
}
