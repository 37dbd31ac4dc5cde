namespace Cinderframe.Game.Robots;

/// <summary>Knocks the camera off its rest point and lets it swing back. A new punch replaces the last.</summary>
public sealed class CameraPunch : Component
{
    private Vector3 strength;
    private float seconds;
    private float swings;
    private float elapsed;

    /// <summary><paramref name="vibrato"/> is the number of swings per second; there are always at least two.</summary>
    public void Start(Vector3 offset, float duration, int vibrato)
    {
        if (duration <= 0)
            return;

        strength = offset;
        seconds = duration;
        swings = MathF.Max(2, (int)(vibrato * duration));
        elapsed = 0;
    }

    public void Stop() => elapsed = seconds;

    protected override void OnFrame()
    {
        if (elapsed >= seconds)
            return;

        elapsed += Clock.Delta;
        var progress = Maths.Clamp01(elapsed / seconds);
        Node.LocalPosition = strength * (MathF.Sin(progress * (swings - 1) * MathF.PI) * MathF.Sqrt(1 - progress));
    }
}
