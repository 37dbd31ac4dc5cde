namespace Cinderframe.Game.Missions;

/// <summary>A conversation of a dialogue step, and where the camera looks while it runs.</summary>
public sealed class DialogItem
{
    public required Dialog Dialog { get; init; }
    public Vector3 cameraPosition { get; set; } = CameraPoint.Stay;

    /// <summary>Stands in for <see cref="cameraPosition"/>: the camera frames this node as it frames the player.</summary>
    public Node? show { get; init; }
}
