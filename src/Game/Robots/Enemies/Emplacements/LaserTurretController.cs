/*
 * Unfolds a turret in timed steps and fires its lasers until death. OnCreated puts it in the
 * stowed pose, and OnFirstFrame adds the health bar, announces the target and calls Activate.
 * Activate starts the Deploy routine, which raises the head, spreads the arms and then switches
 * the lasers on.
 */
namespace Cinderframe.Game.Robots;

/// <summary>A turret lobbed onto the floor: it pops up, spreads two laser arms and burns until it is destroyed.</summary>
public sealed class LaserTurretController : NPController
{
    private const float BarHeight = 5;
    private const float StowedHeight = 1.1f;
    private const float RaisedHeight = 2;
    private const float RiseSeconds = 1;
    private const float SpreadSeconds = 0.5f;
    private const float ImpactScale = 0.5f;
    private const float RemovalDelay = 0.5f;

    private Routine? activator;

    public Laser[] lasers { get; init; } = [];
    public required Node head { get; init; }
    public required Node laser1 { get; init; }
    public required Node laser2 { get; init; }
    public Template? ImpactPrefab { get; init; }
    public string? ExplosionSound { get; init; }

    public void Activate()
    {
        // The earlier deployment is stopped first, so that two routines do not move the same parts
        // after a second call.
        activator?.Stop();
        StaStartPosition();
        activator = Run(Deploy());
    }

    /// <summary>
    /// Alarms are ignored.
    /// </summary>
    public override void AddAlarm(Alarm newAlarm)
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StaStartPosition();
    }

    protected override void OnFirstFrame()
    {
        CreateHpBar(BarHeight);
        Announce(MyTarget);
        Activate();
    }

    protected override void Death()
    {
        ReturnBorrowedObjects();
        EndEmp();
        DrawImpact(ImpactPrefab, ImpactScale, ExplosionSound);
        ShowHpBar(false);
        // The routine is stopped before the lasers go off. Otherwise Deploy could switch them on
        // again in the half second before the node is removed.
        activator?.Stop();
        foreach (var laser in lasers)
            laser.Attack = false;
        Node.Destroy(RemovalDelay);
        ShowDeathImage();
    }

    private void StaStartPosition()
    {
        head.LocalPosition = Vector3.Up * StowedHeight;
        head.LocalRotation = Quaternion.Identity;
        laser1.LocalRotation = Quaternion.Identity;
        laser2.LocalRotation = Quaternion.Identity;
    }

    private IEnumerable<Wait> Deploy()
    {
        yield return Wait.NextFrame;
        head.TweenLocalY(RaisedHeight, RiseSeconds);
        head.TweenLocalRotation(Quaternion.Euler(0, Rng.Range(90, 270), 0), RiseSeconds);
        // Each wait matches the tween before it, so the head is up before the arms spread, and the
        // lasers start about 1.5 seconds after the rise begins.
        yield return Wait.Seconds(RiseSeconds);
        laser1.TweenLocalRotation(Quaternion.Euler(0, 0, 90), SpreadSeconds);
        laser2.TweenLocalRotation(Quaternion.Euler(0, 0, -90), SpreadSeconds);
        yield return Wait.Seconds(SpreadSeconds);
        foreach (var laser in lasers)
        {
            laser.SetUp();
            laser.Attack = true;
        }
    }
}
