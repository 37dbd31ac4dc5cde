namespace Cinderframe.Platform.Graphics;

/// <summary>How a flat picture is turned.</summary>
public enum Facing
{
    /// <summary>In the node's x and y, read by someone who looks along its z.</summary>
    Upright,

    /// <summary>In the node's x and z, read from above with its z as up.</summary>
    Ground,

    /// <summary>Square to the camera, however the node is turned.</summary>
    Camera,
}
