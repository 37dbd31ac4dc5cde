namespace Cinderframe.Workbench;

/// <summary>Sets up a camera of the workbench's own, which is the main one until its node is switched off.</summary>
public static class Tripod
{
    /// <summary>Where the camera of a mission stands, from the player.</summary>
    public static readonly Vector3 MissionOffset = new(-20, 34, 0);

    private const float FieldOfView = 45;

    public static Camera Place(Vector3 subject, Vector3 offset)
    {
        var node = new Node(nameof(Tripod)) { Position = subject + offset };
        node.Rotation = Quaternion.LookRotation(-offset, offset.Flat == Vector3.Zero ? Vector3.Right : Vector3.Up);
        var distance = offset.Length();
        return node.Add(new Camera { FieldOfView = FieldOfView, Near = distance / 30, Far = 300 + 2 * distance });
    }

    /// <summary>Stands as far away in a direction as it takes to see a whole sphere.</summary>
    public static Camera Frame(Vector3 subject, float radius, Vector3 direction) =>
        Place(subject, direction.Normalized * radius / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
