/*
 * Adds dashes to an assault robot. A dash moves the agent at once and uses up a charge, which
 * OnFrame restores over time through a delayed routine. Being hit triggers a dash of its own, held
 * back by a separate timer.
 */
namespace Cinderframe.Game.Robots;

/// <summary>A brawler that dashes in to close the range, and aside when it is hit.</summary>
public sealed class ACS_ShotgunController : ACSController
{
    private const float RouteNearlyDone = 0.5f;
    private const int WidestDodgeDegrees = 90;

    private float takeDamageDashTimer;
    private Routine? reload;

    public float DashDistance { get; init; }
    public float DashCooldown { get; init; }
    public int DashMaxCharges { get; init; }
    public float takeDamageDashCooldown { get; init; }

    public int CurrentDashCharges { get; private set; }

    public void Dash() => Dash(Agent?.DesiredVelocity.Normalized ?? Vector3.Zero);

    public void Dash(Vector3 direction)
    {
        if (!IsAlive || State == ACSState.ChassisDestroyed || Agent is not { Enabled: true })
            return;
        // The count stops at zero but does not block the move, so a caller that must respect the
        // charges checks CurrentDashCharges first.
        CurrentDashCharges = Math.Max(CurrentDashCharges - 1, 0);
        var start = Node.Position;
        Agent.Move(direction * DashDistance);
        // An infinite or undefined distance counts as having no route. With DashDistance 4 and
        // more than 0.5 still to go, the robot covers up to 8.
        if (float.IsFinite(Agent.RemainingDistance) && Agent.RemainingDistance > RouteNearlyDone)
        {
            // A robot that is going somewhere leaps as far again.
            Agent.Move(direction * DashDistance);
            EffectsVisualManager.Instance.ShowJumpEffect(start, Node.Position, null);
        }
        else
            EffectsVisualManager.Instance.ShowShakeJumpEffect(start, null);
    }

    public void ShowRotation() => Log.Debug($"{VerticalAxis?.LocalRotation}");

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CurrentDashCharges = DashMaxCharges;
    }

    protected override void OnFrame()
    {
        takeDamageDashTimer -= Clock.Delta;
        base.OnFrame();
        // One reload runs at a time, so charges return singly: three missing charges at a cooldown
        // of 2 take about six seconds.
        if (CurrentDashCharges < DashMaxCharges && reload is not { IsRunning: true })
            reload = After(DashCooldown, AddCharge);
    }

    protected override void OnTakeDamage(
        float shieldDamage, float hpDamage, Vector3? originPos, DamageType damageType, WeaponStats? weaponStats, bool isCrit)
    {
        base.OnTakeDamage(shieldDamage, hpDamage, originPos, damageType, weaponStats, isCrit: false);
        if (EMPAffected || takeDamageDashTimer > 0)
            return;
        // Zero degrees is straight ahead and 90 is fully sideways, so the dodge does not lead
        // backwards. The timer starts even if Dash declines to move.
        Dash(Quaternion.AngleAxis(Rng.Range(-WidestDodgeDegrees, WidestDodgeDegrees), Vector3.Up) * Node.Forward);
        takeDamageDashTimer = takeDamageDashCooldown;
    }

    private void AddCharge() => CurrentDashCharges++;
}
