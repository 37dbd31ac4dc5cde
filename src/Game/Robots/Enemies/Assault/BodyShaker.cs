namespace Cinderframe.Game.Robots;

/// <summary>Jolts a robot's body and always leaves it where it was. No tween, for a beam starts it anew every frame.</summary>
internal sealed class BodyShaker(Node body, Vector3 strength)
{
    private const float Seconds = 0.25f;
    private const float SwingsPerSecond = 30;

    private readonly Vector3 rest = body.LocalPosition;
    private float secondsLeft;

    public void Shake() => secondsLeft = Seconds;

    public void Step()
    {
        if (secondsLeft == 0)
            return;
        secondsLeft = MathF.Max(secondsLeft - Clock.Delta, 0);

        // Three waves that never fall in step look random.
        var phase = Clock.Time * SwingsPerSecond * MathF.PI;
        var wave = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.31f), MathF.Sin(phase * 0.83f));
        body.LocalPosition = rest + wave * strength * (secondsLeft / Seconds);
    }
}
