namespace Cinderframe.Game.Robots;

/// <summary>A thigh and a shin that bend to put their foot wherever it is asked to be.</summary>
public sealed class Leg
{
    private Quaternion restHip;
    private Quaternion restFootRotation;
    private Vector3 restThigh;
    private Vector3 restShin;
    private Vector3 restBend;

    /// <summary>The three joints, each a child of the one before; only the hip may be turned at rest.</summary>
    public required Node Hip { get; init; }

    public required Node Knee { get; init; }
    public required Node Foot { get; init; }

    /// <summary>Where in the walk cycle this leg starts, 0 to 1.</summary>
    public float Phase { get; init; }

    /// <summary>Where the foot stands at rest, in the chassis' own space.</summary>
    public Vector3 RestFoot { get; private set; }

    public void Measure(Node chassis)
    {
        restHip = Hip.LocalRotation;
        restFootRotation = Quaternion.Inverse(chassis.Rotation) * Foot.Rotation;
        restThigh = Knee.LocalPosition;
        restShin = Foot.LocalPosition;
        restBend = Across(restThigh, (restThigh + restShin).Normalized);
        RestFoot = chassis.ToLocal(Foot.Position);
    }

    /// <summary>Puts the foot at a point of the world, or as near as the leg reaches, and keeps it level.</summary>
    public void Reach(Vector3 point, Quaternion chassisRotation)
    {
        var toFoot = Quaternion.Inverse(restHip) * ((Hip.Parent?.ToLocal(point) ?? point) - Hip.LocalPosition);
        var line = toFoot.Normalized;
        var thigh = restThigh.Length();
        var shin = restShin.Length();
        var distance = Math.Clamp(toFoot.Length(), MathF.Abs(thigh - shin) + 0.01f, thigh + shin - 0.01f);

        // The knee is where the spheres round hip and foot meet, on the side to which it bends at rest.
        var along = (thigh * thigh - shin * shin + distance * distance) / (2 * distance);
        var bend = Across(restBend, line);
        var knee = line * along + bend * MathF.Sqrt(MathF.Max(0, thigh * thigh - along * along));

        var restAxis = Vector3.Cross(restThigh + restShin, restBend);
        var axis = Vector3.Cross(line, bend);
        var hipTurn = Turn(restThigh, restAxis, knee, axis);
        Hip.LocalRotation = restHip * hipTurn;
        Knee.LocalRotation = Quaternion.Inverse(hipTurn) * Turn(restShin, restAxis, line * distance - knee, axis);
        Foot.Rotation = chassisRotation * restFootRotation;
    }

    private static Vector3 Across(Vector3 vector, Vector3 line) => (vector - line * Vector3.Dot(vector, line)).Normalized;

    private static Quaternion Turn(Vector3 fromBone, Vector3 fromAxis, Vector3 toBone, Vector3 toAxis) =>
        Quaternion.LookRotation(toBone, toAxis) * Quaternion.Inverse(Quaternion.LookRotation(fromBone, fromAxis));
}
