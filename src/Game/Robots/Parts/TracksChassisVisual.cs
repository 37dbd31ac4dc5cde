namespace Cinderframe.Game.Robots;

/// <summary>A chassis on tracks. In a turn the outer track runs faster than the inner one.</summary>
public sealed class TracksChassisVisual : ChassisVisual
{
    private const float LoudnessPerSecond = 5;

    private Voice? rumble;
    private float loudness;

    public required MeshVisual[] trackLeft { get; init; }
    public required MeshVisual[] trackRight { get; init; }

    /// <summary>How fast the tread pattern slides when driving straight.</summary>
    public float RepeatsPerSecond { get; init; } = 1;

    /// <summary>A loop, heard while the tracks turn.</summary>
    public string RollSound { get; init; } = "";

    protected override void OnFrame()
    {
        base.OnFrame();
        Roll(trackLeft, MathF.Abs(Dir.X) + Dir.Z);
        Roll(trackRight, Dir.X - Dir.Z);
        Rumble();
    }

    protected override void OnDisabled() => rumble?.Stop();

    private void Rumble()
    {
        var isRolling = Dir != Vector3.Zero && Clock.Delta > 0;
        loudness = Maths.MoveTowards(loudness, isRolling ? 1 : 0, LoudnessPerSecond * Clock.RealDelta);
        if (loudness > 0 && rumble is not { IsPlaying: true })
            rumble = World.Audio.PlayOn(RollSound, Node);
        rumble?.Volume = loudness;
    }

    private void Roll(MeshVisual[] belts, float rate)
    {
        foreach (var belt in belts)
            belt.TextureOffset = new Vector2(0, belt.TextureOffset.Y - rate * RepeatsPerSecond * Clock.Delta);
    }
}
