/*
 * Carries a mine along an arc to a scattered landing point, sets off a blast there, and then
 * launches shots from its attack points. SetDestinationPoint must supply the path for each flight;
 * Fly walks it and starts Arming after the last point. Arming triggers the opening animation,
 * which calls Shoot. Shoot shrinks the mine and ends in ResetProjectile, whose Folding switches it
 * off for reuse.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A lobbed mine. It blasts where it lands, blinks ever faster, opens, and fires a ring of shots.</summary>
public sealed class Boss15MineProjectile : ProjectileController
{
    private const float NearestLanding = 1;
    private const float FurthestLanding = 7;
    private const float ArcHeight = 10;
    private const int ArcSegments = 10;
    private const float BlastRadius = 4;
    private const float LampSeconds = 0.1f;
    private const float ShrinkSeconds = 0.1f;
    private const float FoldSeconds = 0.1f;

    private static readonly float[] DarkSeconds = [0.4f, 0.3f, 0.2f, 0.1f];

    private readonly List<ProjectileController> ring = [];
    private Vector3[] points = [];
    private int index;
    private float damage;

    public required Animator animator { get; init; }
    public required Node[] attackPoints { get; init; }
    public required Template<ProjectileController> projectilePrefab { get; init; }
    public required Node lamps { get; init; }
    public required Node explosion { get; init; }

    public void SetDestinationPoint(Vector3 startPoint, Vector3 endPoint, float damage)
    {
        this.damage = damage;
        var landing = Utilities.GetPointInsideTheCircle(endPoint, FurthestLanding, NearestLanding, 0);
        points = Utilities.GetPointsOfArc(startPoint, landing, ArcHeight, ArcSegments, true);
        index = 0;
    }

    /// <summary>Called by the end of the opening animation.</summary>
    public void Shoot()
    {
        foreach (var launchPoint in attackPoints)
        {
            var shot = ring.Find(projectile => !projectile.Node.IsActive) ?? MakeShot();
            shot.Node.Position = launchPoint.Position;
            shot.Node.Rotation = launchPoint.Rotation;
            // Activated inside the loop, so the next search cannot pick the same shot.
            shot.Node.IsActive = true;
            shot.Speed = Speed;
            shot.StartMoving(null, 0, Sides.Enemy);
        }

        Node.TweenScale(Vector3.Zero, ShrinkSeconds).Then(ResetProjectile);
    }

    public override void ResetProjectile()
    {
        base.ResetProjectile();
        Run(Folding());
    }

    protected override void OnDestroyed()
    {
        foreach (var shot in ring.Where(shot => shot.Exists()))
            shot.Node.Destroy();
    }

    protected override void Fly()
    {
        // Covers both an empty path and the wait after landing, when canMove is still true.
        if (index >= points.Length)
            return;

        // MoveTowards stops on the point instead of passing it, so the exact zero test can
        // succeed.
        Node.Position = Vector3.MoveTowards(Node.Position, points[index], Speed * Clock.Delta);
        if (Vector3.Distance(Node.Position, points[index]) == 0)
            FlyNext();
    }

    private void FlyNext()
    {
        if (++index < points.Length)
            return;

        Node.Rotation = Quaternion.Identity;
        Run(Arming());
    }

    private IEnumerable<Wait> Arming()
    {
        explosion.IsActive = true;
        Rocket.DoAOEDamage(damage, DamageType.Energy, Node.Position, BlastRadius, Shooter, null, Sides.Nobody);
        // Four flashes of 0.1 seconds and 1.0 second of darkness make 1.4 seconds before the mine
        // opens.
        foreach (var seconds in DarkSeconds)
        {
            lamps.IsActive = true;
            yield return Wait.Seconds(LampSeconds);
            lamps.IsActive = false;
            yield return Wait.Seconds(seconds);
        }

        animator.SetTrigger("Activate");
    }

    private IEnumerable<Wait> Folding()
    {
        animator.SetTrigger("Deactivate");
        yield return Wait.Seconds(FoldSeconds);
        explosion.IsActive = false;
        // Shoot shrank the node to nothing, so full scale must return before the mine is used
        // again.
        Node.LocalScale = Vector3.One;
        Node.IsActive = false;
    }

    private ProjectileController MakeShot()
    {
        var shot = projectilePrefab.Create(EffectsVisualManager.Instance.Node);
        // Subscribed once, at creation, so a reused shot does not deal its damage twice. The
        // handler reads the field at the moment of the hit, not at launch.
        shot.HitEvent += (_, _, target, _) => target?.TakeDamage(damage, DamageType.Energy);
        ring.Add(shot);
        return shot;
    }
}
