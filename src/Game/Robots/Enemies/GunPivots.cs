namespace Cinderframe.Game.Robots;

/// <summary>Swings an enemy's gun towards a point on its two pivots, within their limits and at a limited rate.</summary>
internal sealed class GunPivots(NPController robot)
{
    private const float AngleForAllign = 0.1f;
    private const float SlowestTurn = 0.1f;

    // Worked out in one frame and shown in the next. Yaw is in world space, so a turning body does not drag the gun along.
    private Quaternion HorizontalAxis_v = Quaternion.Identity;
    private Quaternion VerticalAxis_v = Quaternion.Identity;

    public bool gunIsAlligned { get; private set; }

    public void Rest()
    {
        if (robot is not { HorizontalAxis: { } yaw, VerticalAxis: { } pitch })
            return;
        HorizontalAxis_v = yaw.Rotation;
        VerticalAxis_v = pitch.LocalRotation;
    }

    public void Apply()
    {
        if (robot is not { HorizontalAxis: { } yaw, VerticalAxis: { } pitch })
            return;
        if (pitch != yaw)
            pitch.LocalRotation = VerticalAxis_v;
        yaw.Rotation = HorizontalAxis_v;
    }

    public void TurnTowards(Vector3 point)
    {
        if (robot is not { HorizontalAxis: { } yaw, VerticalAxis: { } pitch, NPCMovement: { } movement })
            return;
        var toPoint = point - pitch.Position;
        var misalignment = Vector3.Angle(toPoint, pitch.Forward);
        gunIsAlligned = misalignment < AngleForAllign;

        // Not the pivot's own up: a gun that took aim while its robot lay on the floor would stay tilted for good.
        var up = robot.Node.Up;
        var ahead = OntoPlane(robot.Node.Forward, up);
        var yawAngle = Vector3.SignedAngle(ahead, OntoPlane(point - yaw.Position, up), up);
        yawAngle = Math.Clamp(yawAngle, -robot.HorizontalConstraint, robot.HorizontalConstraint);
        var pitchAngle = Math.Clamp(Vector3.Angle(up, toPoint) - 90, robot.DownConstraint, robot.UpConstraint);

        var step = (misalignment / 180 + SlowestTurn) * movement.TurnSpeed * Clock.Delta;
        var yawGoal = Quaternion.AngleAxis(yawAngle, up) * Quaternion.LookRotation(ahead, up);
        HorizontalAxis_v = Quaternion.RotateTowards(HorizontalAxis_v, yawGoal, step);
        VerticalAxis_v = Quaternion.RotateTowards(VerticalAxis_v, Quaternion.AngleAxis(pitchAngle, Vector3.Right), step);
    }

    private static Vector3 OntoPlane(Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
}
