/*
 * Releases units from a factory on a timer. It is created invulnerable, with obstacle and collider
 * off, and StartSpawn wakes it through the WarmUp routine. From then on OnFrame counts time and
 * calls SpawnUnit, which creates a unit and sends it out on the platform until Release sets it
 * free. CanSpawn links these steps: it gates the timer and tells CloseDoors whether to light up
 * again.
 */
namespace Cinderframe.Game.Robots;

/// <summary>A buried factory. Once started it rises, can be hurt, and rolls out a limited number of units.</summary>
public sealed class SpawnerController : NPController
{
    private const float BarHeight = 5;
    private const float RiseSeconds = 1;
    private const float RideDistance = 3.5f;
    private const float ImpactScale = 0.5f;

    private readonly List<Tween> tweeners = [];
    private Node? mainTarget;
    private float time;

    public required Template<Controller> unitToSpawn { get; init; }
    public NPCDetection? moveToTargetDetection { get; init; }
    public int countUnit { get; set; } = 3;
    public float timeToSpawn { get; init; } = 20;
    public float timeToFirstSpawn { get; init; } = 2;

    public Node? doors { get; init; }
    public required Node MovePlatform { get; init; }
    public float moveDuration { get; init; } = 1;
    public required Node Lightning { get; init; }
    public required Animator animator { get; init; }
    public required NavObstacle obstacle { get; init; }
    public required Collider collider { get; init; }
    public Template? ImpactPrefab { get; init; }

    public bool CanSpawn { get; private set; }

    /// <summary>Wakes the factory. With a target its units come out hunting; without one they look for their own.</summary>
    public void StartSpawn(Node? target)
    {
        MyTarget.IsInvulnerable = false;
        CreateHpBar(BarHeight);
        mainTarget = target;
        animator.SetTrigger(EnemyAnimation.Activate);
        Run(WarmUp());
    }

    public void StopSpawn()
    {
        // Moves in progress are completed rather than left halfway. Death relies on this before it
        // destroys the node, which is still the parent of a riding unit.
        foreach (var move in tweeners)
            move.Complete();
        CanSpawn = false;
        Lightning.IsActive = false;
    }

    public override void AddAlarm(Alarm newAlarm)
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        obstacle.Enabled = false;
        collider.Enabled = false;
        Lightning.IsActive = false;
        MyTarget.IsInvulnerable = true;
    }

    /// <summary>
    /// Left empty because the health bar is made in StartSpawn, when the factory can first be hurt.
    /// </summary>
    protected override void OnFirstFrame()
    {
    }

    protected override void OnFrame()
    {
        // An EMP pauses the timer without resetting it, so the time already counted is kept.
        if (!CanSpawn || !IsAlive || EMPAffected)
            return;
        time += Clock.Delta;
        if (time <= timeToSpawn)
            return;
        SpawnUnit();
        time = 0;
    }

    protected override void Death()
    {
        StopSpawn();
        DrawImpact(ImpactPrefab, ImpactScale);
        ShowDeathImage();
        base.Death();

        // Nothing is left to sink, so nothing would let the smoke die down later.
        smoke?.Stop();
        Node.Destroy();
    }

    private IEnumerable<Wait> WarmUp()
    {
        // The factory starts to block the way and can be collided with after the one second it
        // takes to rise.
        yield return Wait.Seconds(RiseSeconds);
        obstacle.Enabled = true;
        collider.Enabled = true;
        Lightning.IsActive = true;
        yield return Wait.Seconds(timeToFirstSpawn);
        CanSpawn = true;
        // A full timer brings the first unit on the next counted frame. With the defaults, units
        // appear about 3, 23 and 43 seconds after StartSpawn.
        time = timeToSpawn;
    }

    private void SpawnUnit()
    {
        // countUnit can be set from outside, so it is checked again here.
        if (countUnit <= 0)
            return;
        // The unit starts as a child of the factory, so its ride along local Z runs the same way
        // as the platform's.
        var unit = unitToSpawn.Create(Node.Position, Node.Rotation, Node);
        if (unit is NPController enemy)
        {
            // Without an override the unit keeps its own detection, and an empty patrol list
            // likewise leaves its own points in place.
            enemy.NPCDetection = moveToTargetDetection ?? enemy.NPCDetection;
            enemy.EnableWanderingBehaviour = EnableWanderingBehaviour;
            if (PatrolPoints.Count > 0)
                enemy.PatrolPoints = PatrolPoints;
        }

        RideOut(unit.Node);
        Announce(unit.MyTarget);
        // The target is looked up through the parents because the given node may be just a part of
        // it. It may also have gone since StartSpawn, in which case the unit gets no prey.
        if (mainTarget.Exists() && mainTarget.GetInParents<Target>() is { } prey)
            unit.Get<BehaviourTree>()?.Hunt(prey);
        countUnit--;
        // After the last unit this turns false, which stops the timer and keeps the lightning dark
        // once the doors close.
        CanSpawn = countUnit > 0;
    }

    private void RideOut(Node unit)
    {
        Lightning.IsActive = false;
        doors?.IsActive = false;

        // The platform carries the unit over ground that it could not walk on.
        unit.Get<NavAgent>()?.Enabled = false;
        tweeners.Clear();
        tweeners.Add(MovePlatform.TweenLocalZ(RideDistance, moveDuration).Then(ReturnPlatform));
        tweeners.Add(unit.TweenLocalZ(RideDistance, moveDuration).Then(() => Release(unit)));
    }

    private void Release(Node unit)
    {
        // The unit may have been destroyed during the ride.
        if (!unit.Exists())
            return;
        // Moving the unit up to the factory's parent lets it outlive the factory.
        unit.SetParent(Node.Parent);
        // A unit killed on the platform keeps its agent off.
        unit.Get<NavAgent>()?.Enabled = unit.Require<Controller>().IsAlive;
    }

    /// <summary>
    /// The doors close when the platform is back, not when the unit leaves it.
    /// </summary>
    private void ReturnPlatform() => MovePlatform.TweenLocalZ(0, moveDuration).Then(CloseDoors);

    private void CloseDoors()
    {
        doors?.IsActive = true;
        Lightning.IsActive = CanSpawn;
    }
}
