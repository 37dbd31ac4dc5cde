namespace Cinderframe.Game.Robots;

/// <summary>Walks a chassis' legs by the ground it really covers, so that planted feet stay put at any speed.</summary>
public sealed class Gait : Component
{
    // A dash or a warp covers more ground in a frame than legs could.
    private const float MostCyclePerFrame = 0.1f;

    private const float SettlingPerSecond = 7;
    private const float SteeringPerSecond = 12;

    private Vector3 lastPosition;
    private Vector3 heading = Vector3.Forward;
    private Vector3 restHips;
    private float cycle;
    private float effort;

    public required Leg[] Legs { get; init; }

    /// <summary>The joint that the legs hang from. It bobs with the steps.</summary>
    public required Node Hips { get; init; }

    /// <summary>How far a planted foot travels under the chassis.</summary>
    public required float Stride { get; init; }

    /// <summary>The share of the cycle for which a foot is planted. Below a half the walk is a run.</summary>
    public float Stance { get; init; } = 0.5f;

    public float Lift { get; init; } = 0.4f;
    public float Bob { get; init; } = 0.06f;

    protected override void OnCreated()
    {
        restHips = Hips.LocalPosition;
        foreach (var leg in Legs)
            leg.Measure(Node);
    }

    protected override void OnFirstFrame() => lastPosition = Node.Position;

    protected override void OnAfterFrame()
    {
        Advance();

        // Lowest in the middle of each stance, which also gives the legs the slack to reach.
        var dip = 1.5f + 0.5f * MathF.Cos((cycle - Stance / 2) * 2 * MathF.Tau);
        Hips.LocalPosition = restHips + Vector3.Down * (dip * Bob * effort);
        foreach (var leg in Legs)
            leg.Reach(Node.ToWorld(leg.RestFoot + Step(Maths.Repeat(cycle + leg.Phase, 1)) * effort), Node.Rotation);
    }

    private void Advance()
    {
        var travel = (Node.ToLocal(Node.Position) - Node.ToLocal(lastPosition)).Flat;
        lastPosition = Node.Position;

        var distance = travel.Length();
        var isWalking = distance > Clock.Delta * Stride / 10;
        effort = Maths.MoveTowards(effort, isWalking ? 1 : 0, SettlingPerSecond * Clock.Delta);
        if (!isWalking)
            return;

        heading = Vector3.MoveTowards(heading, travel / distance, SteeringPerSecond * Clock.Delta);
        cycle = Maths.Repeat(cycle + MathF.Min(distance * Stance / Stride, MostCyclePerFrame), 1);
    }

    /// <summary>A foot's offset from its rest: straight back along the ground, then forward in an arc.</summary>
    private Vector3 Step(float phase)
    {
        if (phase < Stance)
            return heading * (Stride * (0.5f - phase / Stance));

        var swing = (phase - Stance) / (1 - Stance) * MathF.PI;
        return heading * (-MathF.Cos(swing) * Stride / 2) + Vector3.Up * (MathF.Sin(swing) * Lift);
    }
}
