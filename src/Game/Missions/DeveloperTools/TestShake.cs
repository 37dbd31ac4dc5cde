namespace Cinderframe.Game.Missions;

/// <summary>Shakes a node on demand, to try out strengths.</summary>
public sealed class TestShake : Component
{
    private const int UsualVibrato = 10;

    private Tween? shakeTweener;

    /// <summary>The player's body, which sits at the origin of its mount, unless another node is given.</summary>
    public Node? shakerItem { get; set; }

    public Vector3 strenghtVector { get; init; } = Vector3.One;
    public float strenght { get; init; } = 1;

    public void Shake(float time) => Shake(time, UsualVibrato);

    public void Shake(float time, int vibrato)
    {
        shakerItem ??= RobotsAssembler.InstanceOrNull?.RobotController?.MyBodyVisual?.Node;
        if (shakerItem is not { } item)
            return;
        shakeTweener?.Complete();
        shakeTweener = item.TweenShake(strenghtVector * strenght, time, vibrato).Then(() => item.LocalPosition = Vector3.Zero);
    }
}
