namespace Cinderframe.Game.Robots;

/// <summary>Jolts a robot's body when it is hit, and always leaves it where it was.</summary>
internal sealed class BodyShaker
{
    private const float Seconds = 0.25f;
    private const float Vibrato = 30;

    private Tween? running;
    private Vector3? rest;

    public void Shake(Node body, Vector3 strength)
    {
        rest ??= body.LocalPosition;
        running?.Complete();
        body.LocalPosition = rest.Value;
        running = body.TweenShake(strength, Seconds, Vibrato);
    }
}
