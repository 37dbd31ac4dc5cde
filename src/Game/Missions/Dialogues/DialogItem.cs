namespace Cinderframe.Game.Missions;

/// <summary>A conversation of a dialogue step, and where the camera looks while it runs.</summary>
public sealed class DialogItem
{
    public required Dialog Dialog { get; init; }
    public Vector3 cameraPosition { get; set; } = CameraPoint.Stay;

    /// <summary>Stands in for <see cref="cameraPosition"/>: the camera frames this node as it frames the player.</summary>
    public Node? show { get; init; }

    /// <summary>How many times closer than usual the camera comes to <see cref="show"/>.</summary>
    public float zoom { get; init; } = 1;

    /// <summary>What the camera tilts to look at, if it is to tilt at all.</summary>
    internal Vector3? Focus { get; set; }
}
