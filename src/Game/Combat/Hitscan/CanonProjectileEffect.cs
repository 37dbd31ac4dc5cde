namespace Cinderframe.Game.Combat;

/// <summary>The tracer that races after a cannon shell which has already landed.</summary>
public sealed class CanonProjectileEffect : SelfDeactivator
{
    private const float Speed = 300;

    private Vector3 end;

    public required TrailVisual trail { get; init; }

    /// <summary>How far the trail may sit to the side of the shot's line.</summary>
    public float randomLimit { get; init; }

    public void ShootCoroutine(Vector3 from, Vector3 to, Quaternion heading)
    {
        end = to;
        Node.Position = from;
        Node.Rotation = heading;
        trail.Node.LocalPosition = new Vector3(Rng.Range(-randomLimit, randomLimit), Rng.Range(-randomLimit, randomLimit), 0);
        trail.Clear();
        trail.AddPoint(from);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Node.Position = Vector3.MoveTowards(Node.Position, end, Speed * Clock.Delta);
    }
}
