namespace Cinderframe.Game.Robots;

/// <summary>How well an enemy sees, and how long it keeps after what it saw.</summary>
public sealed class NPCDetection : DataAsset
{
    /// <summary>The whole cone, in degrees.</summary>
    public float FOV { get; init; } = 60;

    public float ViewDistance { get; init; } = 30;

    /// <summary>Anything nearer is noticed from behind and through walls.</summary>
    public float MinSpotDistance { get; init; } = 7;

    public float KeepTargetDistance { get; init; } = 40;
}
