namespace Cinderframe.Platform.Animation;

/// <summary>How one joint, or each of a row of joints, leaves its resting pose in a clip.</summary>
[LowerCaseKeys]
public sealed class JointMotion
{
    public Motion? X { get; init; }
    public Motion? Y { get; init; }
    public Motion? Z { get; init; }
    public Motion? Pitch { get; init; }
    public Motion? Yaw { get; init; }
    public Motion? Roll { get; init; }
    public Motion? Grow { get; init; }

    /// <summary>A share of the cycle.</summary>
    public float Phase { get; init; }

    /// <summary>The phase added for each further joint of the row.</summary>
    public float Stagger { get; init; }

    /// <summary>Every second joint of the row moves as the mirror image.</summary>
    public bool Mirror { get; init; }

    internal JointPose Sample(float cycle, int placeInRow)
    {
        cycle += Phase + Stagger * placeInRow;
        var side = Mirror && placeInRow % 2 == 1 ? -1 : 1;
        return new JointPose(
            new Vector3(Sample(X, cycle) * side, Sample(Y, cycle), Sample(Z, cycle)),
            new Vector3(Sample(Pitch, cycle), Sample(Yaw, cycle) * side, Sample(Roll, cycle) * side),
            Sample(Grow, cycle));
    }

    private static float Sample(Motion? motion, float cycle) => motion?.Sample(cycle) ?? 0;
}
