namespace Cinderframe.Game.Combat;

/// <summary>A homing rocket. It clears the launcher, climbs to a point half way, and dives on its target.</summary>
public sealed class AimProjectileController : RocketController
{
    private const int ClimbLeg = 1;
    private const int DiveLeg = 2;
    private const float MaxSecondsPerLeg = 0.5f;
    private const float CruiseHeight = 15;
    private const int SidewaysScatter = 5;
    private const int HeightScatter = 3;
    private const float TurnPerSpeed = 12;
    private const float TurnJitter = 0.3f;

    // At its usual rate of turn, a rocket that has missed can circle its target until its time is up.
    private const float OverdueSeconds = 1.75f;
    private const float OverdueTurnBoost = 4;

    private Vector3 point;
    private Node? targetTransform;
    private Vector3? targetPosition;
    private int index;
    private bool scatterTrajectory;

    /// <summary>Follows a moving target, by way of <paramref name="point"/>.</summary>
    public void ReInit(Vector3 point, Node? targetTransform, bool scatterTrajectory) =>
        Aim(point, targetTransform, null, scatterTrajectory);

    /// <summary>Flies to a fixed spot, by way of <paramref name="point"/>.</summary>
    public void ReInit(Vector3 point, Vector3 targetPosition, bool scatterTrajectory) =>
        Aim(point, null, targetPosition, scatterTrajectory);

    protected override void Fly()
    {
        if ((targetTransform.Exists() ? targetTransform.Position : targetPosition) is { } goal)
            Steer(goal);
        base.Fly();
    }

    private void Aim(Vector3 firstPoint, Node? followed, Vector3? spot, bool scatters)
    {
        point = firstPoint;
        targetTransform = followed;
        targetPosition = spot;
        scatterTrajectory = scatters;
        index = 0;
        Node.LookAt(point);
    }

    private void Steer(Vector3 goal)
    {
        if (index < DiveLeg && IsLegOver() && ++index == ClimbLeg)
            point = Midpoint(goal);

        var heading = (index < DiveLeg ? point : goal) - Node.Position;
        var rotationSpeed = Speed * TurnPerSpeed * (existingTime > OverdueSeconds ? OverdueTurnBoost : 1);
        var degrees = rotationSpeed * (1 + Rng.Range(-TurnJitter, TurnJitter)) * Clock.Delta;
        if (heading != Vector3.Zero)
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.LookRotation(heading), degrees);
    }

    private bool IsLegOver() =>
        Vector3.DistanceSquared(Node.Position, point) < distance * distance || existingTime / (index + 1) > MaxSecondsPerLeg;

    private Vector3 Midpoint(Vector3 goal) => ((goal + point) / 2).WithY(CruiseHeight)
        + new Vector3(Offset(SidewaysScatter), Offset(HeightScatter), Offset(SidewaysScatter));

    private int Offset(int reach) => scatterTrajectory ? Rng.Range(-reach, reach) : 0;
}
