/*
 * Turns running, dashing and firing into DesiredScatterAngle, the full angle within which DrawYaw
 * picks a shot's direction. Mount ties it to the player's body and chassis, Kick widens the
 * shooting part, and Update, run each frame, settles both parts and writes their sum to the
 * weapon. Without a chassis Update does nothing, so an enemy keeps the angle set in Init.
 */
namespace Cinderframe.Game.Combat;

/// <summary>How far a weapon's shots stray. The player's open up with running and firing; an enemy's stay as they are.</summary>
public sealed class WeaponScatter(WeaponVisual weapon)
{
    private const float ScatterStdDev = 0.2f;

    /// <summary>Seconds after a shot in which the shooting scatter does not settle.</summary>
    private const float ScatterDecreaseCD = 0.1f;

    private BodyVisual? body;
    private ChassisVisual? chassis;
    private float scatterTimer;
    private float shootingScatter;
    private float movingScatter;

    public float MaxMoving => chassis?.ChassisStats.MaxMovingScatter ?? 0;
    public float MinShooting => weapon.MyStats.MinAngleOfScatter * ScatterMod;
    public float MaxShooting => weapon.MyStats.MaxAngleOfScatter * ScatterMod;

    private float ScatterMod => body?.BodyStats?.ScatterMod ?? 0;

    /// <summary>A yaw within the full <paramref name="angle"/>, most likely near the middle.</summary>
    public static float DrawCentred(float angle) => Utilities.RandomWithBias(0.5f, -angle / 2, angle / 2, ScatterStdDev);

    public void Mount(PlayerController? player)
    {
        // Unhooks the old chassis first, so that a repeated Init does not subscribe twice and
        // Mount(null) leaves no handler behind.
        chassis?.Dashed -= OnDash;
        body = player?.MyBodyVisual;
        chassis = player?.СhassisVisual;
        chassis?.Dashed += OnDash;
        shootingScatter = 0;
    }

    public float DrawYaw()
    {
        // This angle dates from the last Update, so the Kick of the shot being fired widens only
        // later ones.
        var angle = weapon.DesiredScatterAngle;
        return weapon.belongsToPlayer ? DrawCentred(angle) : Rng.Range(-angle / 2, angle / 2);
    }

    public void Kick()
    {
        scatterTimer = ScatterDecreaseCD;
        shootingScatter += weapon.MyStats.ScatterPerShot * ScatterMod;
    }

    public void Update()
    {
        if (chassis is null)
            return;

        if (scatterTimer > 0)
            scatterTimer -= Clock.Delta;

        // The step includes the running cooldown, so a robot that stops while firing steadies sooner.
        var step = scatterTimer + Clock.Delta;
        movingScatter = SettleMoving(chassis, step);
        // With 0.01 left and a frame of 0.03 the timer falls to -0.02, so settling starts now with
        // a step of 0.01; the next frame uses its full length.
        if (scatterTimer <= 0)
        {
            scatterTimer = 0;
            shootingScatter = SettleShooting(step);
        }

        shootingScatter = MathF.Max(MinShooting, MathF.Min(shootingScatter, MaxShooting));
        weapon.DesiredScatterAngle = MathF.Max(MinShooting, MathF.Min(movingScatter + shootingScatter, MaxMoving + MaxShooting));
    }

    private float SettleMoving(ChassisVisual legs, float step)
    {
        if (legs.input.LengthSquared() > 0)
            return legs.input.Length() * MaxMoving;
        // Avoids dividing by a zero MaxMoving; without a stabilization time the scatter drops to 0
        // at once.
        if (MaxMoving <= 0 || legs.ChassisStats.MoveStabilizationTime <= 0)
            return 0;

        var change = legs.ChassisStats.MoveScatterChange(movingScatter / MaxMoving) * MaxMoving;
        return Math.Clamp(movingScatter + step * change, 0, MaxMoving);
    }

    private float SettleShooting(float step)
    {
        var span = MaxShooting - MinShooting;
        var seconds = weapon.MyStats.ShootingScatterTime * ScatterMod;
        if (span <= 0 || seconds <= 0)
            return MinShooting;

        // For a minimum of 2, a maximum of 10 and a scatter of 6, the share is 0.5.
        var share = (shootingScatter - MinShooting) / span;
        return shootingScatter + span * step * new SettlingCurve(seconds, WeaponStats.scatterK).Rate(share);
    }

    /// <summary>
    /// Lasts only while there is no input: a running player's next Update replaces it.
    /// </summary>
    private void OnDash() => movingScatter = MaxMoving;
}
