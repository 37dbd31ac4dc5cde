namespace Cinderframe.Platform.Animation;

/// <summary>A node that an animator poses, and the resting pose that its offsets start from.</summary>
internal sealed class AnimatedJoint(Node node)
{
    private readonly Vector3 restPosition = node.LocalPosition;
    private readonly Quaternion restRotation = node.LocalRotation;
    private readonly Vector3 restScale = node.LocalScale;
    private JointPose shown;

    public Node Node => node;

    // A channel that no clip changes is never written, which leaves it to other code.
    public void Show(JointPose pose)
    {
        if (pose.Shift != shown.Shift)
            node.LocalPosition = restPosition + pose.Shift;
        if (pose.Turn != shown.Turn)
            node.LocalRotation = restRotation * Quaternion.Euler(pose.Turn.X, pose.Turn.Y, pose.Turn.Z);
        if (pose.Growth != shown.Growth)
            node.LocalScale = restScale * (1 + pose.Growth);
        shown = pose;
    }
}
