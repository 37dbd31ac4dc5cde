namespace Cinderframe.Platform.Animation;

/// <summary>A joint's offsets from its resting pose.</summary>
internal readonly record struct JointPose(Vector3 Shift, Vector3 Turn, float Growth)
{
    /// <summary>The same pose with its angles within half a turn, so that a spun joint blends back the short way.</summary>
    public JointPose Unwound =>
        this with { Turn = new Vector3(Maths.DeltaAngle(0, Turn.X), Maths.DeltaAngle(0, Turn.Y), Maths.DeltaAngle(0, Turn.Z)) };

    public static JointPose operator +(JointPose a, JointPose b) => new(a.Shift + b.Shift, a.Turn + b.Turn, a.Growth + b.Growth);

    public static JointPose operator *(JointPose pose, float share) =>
        new(pose.Shift * share, pose.Turn * share, pose.Growth * share);
}
