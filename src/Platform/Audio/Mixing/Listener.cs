namespace Cinderframe.Platform.Audio;

/// <summary>Where the player's ears are: at the spot on the floor that the camera looks at.</summary>
public readonly record struct Listener(Vector3 Position, Vector3 Right)
{
    private const float FullLevelWithin = 10;
    private const float SilentBeyond = 60;
    private const float WidestPan = 0.6f;
    private const float WidestPanAt = 25;

    public static Listener Of(Node camera)
    {
        var reach = camera.Forward.Y < 0 ? MathF.Min(camera.Position.Y / -camera.Forward.Y, SilentBeyond * 2) : 0;
        return new Listener(camera.Position + camera.Forward * reach, camera.Right);
    }

    /// <summary>The left and right level of a sound from there.</summary>
    public Vector2 Hear(Vector3 source)
    {
        var offset = (source - Position).Flat;
        var nearness = Maths.InverseLerp(SilentBeyond, FullLevelWithin, offset.Length());
        var pan = WidestPan * Maths.Clamp(Vector3.Dot(offset, Right) / WidestPanAt, -1, 1);
        return nearness * nearness * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
    }
}
