namespace Cinderframe.Game.Robots;

/// <summary>A chassis on tracks. In a turn the outer track runs faster than the inner one.</summary>
public sealed class TracksChassisVisual : ChassisVisual
{
    public required MeshVisual[] trackLeft { get; init; }
    public required MeshVisual[] trackRight { get; init; }

    /// <summary>How fast the tread pattern slides when driving straight.</summary>
    public float RepeatsPerSecond { get; init; } = 1;

    protected override void OnFrame()
    {
        base.OnFrame();
        Roll(trackLeft, MathF.Abs(Dir.X) + Dir.Z);
        Roll(trackRight, Dir.X - Dir.Z);
    }

    private void Roll(MeshVisual[] belts, float rate)
    {
        foreach (var belt in belts)
            belt.TextureOffset = new Vector2(0, belt.TextureOffset.Y - rate * RepeatsPerSecond * Clock.Delta);
    }
}
