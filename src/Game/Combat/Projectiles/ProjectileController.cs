namespace Cinderframe.Game.Combat;

/// <summary>A pooled shot that flies straight, moves onto what it hits, and reports it a frame later.</summary>
public class ProjectileController : Component
{
    public const float MaxFlightSeconds = 5;

    private Target? targetToIgnore;
    private int sideToIgnore = Sides.Nobody;
    private int flyThroughCounts;
    private bool isHitting;
    private RayHit hit;
    private float? fadeLeft;

    /// <summary>Position, normal, target and layer of a hit. A burst in the air has only a position.</summary>
    public event Action<Vector3, Vector3, Target?, string?>? HitEvent;

    public float Speed { get; set; }

    /// <summary>Seconds for the trail to fade before the projectile returns to its pool.</summary>
    public float timeToDeactivate { get; init; }

    public ParticleEmitter? effect { get; init; }
    public TrailVisual? trail { get; init; }
    public Node? model { get; init; }
    public bool canMove { get; private set; }

    protected Target? Shooter => targetToIgnore;
    protected float existingTime { get; set; }

    /// <summary>The length of the last move.</summary>
    protected float distance { get; private set; }

    public virtual void StartMoving(Target? targetToIgnore, int flyThroughCounts, int sideToIgnore)
    {
        this.targetToIgnore = targetToIgnore;
        this.flyThroughCounts = flyThroughCounts;
        this.sideToIgnore = sideToIgnore;
        model?.IsActive = true;
        effect?.Play();
        trail?.Clear();
        trail?.AddPoint(Node.Position);
        existingTime = 0;
        isHitting = false;
        fadeLeft = null;
        canMove = true;
    }

    public virtual void StopMoving(Collider? other, Vector3 normal)
    {
        effect?.Stop();
        model?.IsActive = false;
        if (other is not null)
            HitEvent?.Invoke(Node.Position, normal, other.Node.GetInParents<Target>(), other.Node.Layer);
        ResetProjectile();
        fadeLeft = timeToDeactivate;
    }

    public virtual void ResetProjectile()
    {
        targetToIgnore = null;
        existingTime = 0;
        canMove = false;
        isHitting = false;
        flyThroughCounts = 0;
        hit = default;
    }

    public bool IsNeedToStop(Collider other)
    {
        if (other.Node.GetInParents<Target>() is not { } target)
            return true;
        if (target == targetToIgnore)
            return false;

        // Enemies shoot through one another; the player's shots stop, harmlessly, at a friend.
        if (target.Side == sideToIgnore)
            return sideToIgnore == Sides.Player;
        if (flyThroughCounts <= 0)
            return true;

        targetToIgnore = target;
        flyThroughCounts--;
        return false;
    }

    /// <summary>Moves forward, but no further than the first thing that stops the projectile.</summary>
    public void Advance(float length)
    {
        distance = length;
        if (World.Physics.Cast(Node.Position, Node.Forward, length, CombatLayers.Solid, out hit) && IsNeedToStop(hit.Collider))
        {
            isHitting = true;
            distance = hit.Distance;
        }

        Node.Position += Node.Forward * distance;
    }

    protected sealed override void OnFrame()
    {
        if (canMove)
            Fly();
        else if ((fadeLeft -= Clock.Delta) <= 0)
            Node.IsActive = false;
    }

    /// <summary>One frame between the start and the stop.</summary>
    protected virtual void Fly()
    {
        if (isHitting)
        {
            StopMoving(hit.Collider.Exists() ? hit.Collider : null, hit.Normal);
            return;
        }

        Advance(Speed * Clock.Delta);
        existingTime += Clock.Delta;
        if (existingTime > MaxFlightSeconds)
            StopMoving(null, Vector3.Zero);
    }

    protected void ReportBurst(Vector3 normal) => HitEvent?.Invoke(Node.Position, normal, null, null);
}
