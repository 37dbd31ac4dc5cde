/*
 * GrabState replaces the stored list by walking down from this node, and SetState writes the local
 * positions and rotations back; before a first grab it changes nothing.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Remembers the pose of a node and of all active nodes below it.</summary>
public sealed class AnimationPoseSaver : Component
{
    private readonly List<(Node Node, Vector3 Position, Quaternion Rotation)> pose = [];

    public void GrabState()
    {
        pose.Clear();
        Grab(Node);
    }

    public void SetState()
    {
        foreach (var (node, position, rotation) in pose)
        {
            node.LocalPosition = position;
            node.LocalRotation = rotation;
        }
    }

    private void Grab(Node node)
    {
        pose.Add((node, node.LocalPosition, node.LocalRotation));
        // An inactive child is left out together with everything below it.
        foreach (var child in node.Children.Where(child => child.IsActive))
            Grab(child);
    }
}
