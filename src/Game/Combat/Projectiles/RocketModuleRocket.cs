namespace Cinderframe.Game.Combat;

/// <summary>A rocket of no weapon: it climbs to one point, and falls on another from straight above.</summary>
public sealed class RocketModuleRocket : Component
{
    private const int ClimbLeg = 0;
    private const int FallLeg = 1;

    private Target? targetToIgnore;
    private Node? targetTransform;
    private Vector3 apex;
    private Vector3 landing;
    private float damage;
    private int index;
    private bool canMove;
    private bool isHitting;
    private float existingTime;

    /// <summary>Where the followed target was last seen; the origin when there is none.</summary>
    private Vector3 followed;

    public float Speed { get; set; }
    public float timeToDeactivate { get; init; }
    public ParticleEmitter? effect { get; init; }
    public required Node model { get; init; }
    public required Node explosion { get; init; }
    public float AOE { get; set; } = 2;

    /// <summary>False for a pooled rocket, which only switches itself off.</summary>
    public bool NeedToDestroy { get; set; } = true;

    private Vector3 Goal => index == ClimbLeg ? apex : landing + followed;

    /// <param name="pathPoints">The apex, then the landing point: an offset when a target is followed.</param>
    public void StartMoving(Target targetToIgnore, float damage, ReadOnlySpan<Vector3> pathPoints, Node? targetTransform)
    {
        this.targetToIgnore = targetToIgnore;
        this.damage = damage;
        this.targetTransform = targetTransform;
        apex = pathPoints[0];
        landing = pathPoints[1];
        followed = targetTransform?.Position ?? Vector3.Zero;
        index = ClimbLeg;
        isHitting = false;
        existingTime = 0;
        canMove = true;
        Node.Position = targetToIgnore.TargetPoint.Position;
        Node.LookAt(apex);
        model.IsActive = true;
        effect?.Play();
    }

    public void StopMoving()
    {
        effect?.Stop();
        model.IsActive = false;
        canMove = false;
        explosion.IsActive = true;
        explosion.Rotation = Quaternion.Identity;
        Rocket.DoAOEDamage(damage, DamageType.Rocket, Node.Position, AOE, targetToIgnore, apex, Sides.Nobody);
        if (NeedToDestroy)
            Node.Destroy(timeToDeactivate);
        else
            After(timeToDeactivate, () => Node.IsActive = false);
    }

    public bool IsNeedToStop(Collider other) => other.Node.GetInParents<Target>() != targetToIgnore;

    protected override void OnFrame()
    {
        if (!canMove)
            return;
        if (isHitting)
        {
            StopMoving();
            return;
        }

        var distance = Speed * Clock.Delta;
        Steer(distance);
        if (World.Physics.Cast(Node.Position, Node.Forward, distance, CombatLayers.Landing, out var hit)
            && IsNeedToStop(hit.Collider))
        {
            isHitting = true;
            distance = hit.Distance;
        }

        Node.Position += Node.Forward * distance;
        existingTime += Clock.Delta;
        if (existingTime > ProjectileController.MaxFlightSeconds)
            StopMoving();
    }

    private void Steer(float step)
    {
        if (targetTransform.Exists())
            followed = targetTransform.Position;

        // At the apex, out of the camera's sight, the rocket jumps to above its mark.
        if (index <= FallLeg && Vector3.DistanceSquared(Node.Position, Goal) < step * step && ++index == FallLeg)
            Node.Position = (targetTransform is null ? landing : followed).WithY(Node.Position.Y);
        if (index <= FallLeg)
            Node.LookAt(Goal);
    }
}
