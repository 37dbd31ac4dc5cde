/*
 * Runs a countdown in place: StartMoving shows the marker, Fly shrinks the arrows and widens the
 * circle as time passes, and StopMoving reports the burst through HitEvent and hides the marker by
 * way of ResetProjectile.
 */
namespace Cinderframe.Game.Combat;

/// <summary>The ground marker of a mortar strike. No shell flies: the marker is both the warning and the fuse.</summary>
public sealed class MortarProjectile : ProjectileController
{
    /// <summary>The height at which markers are placed.</summary>
    public const float Height = 0.5f;

    private const float ArrowsStart = 5.92f;
    private const float ArrowsEnd = 2.96f;
    private const float CircleStart = 1;
    private const float CircleEnd = 7;

    public required Node arrows { get; init; }
    public required Node circle { get; init; }
    public float TimeToAim { get; set; } = 3;

    public void SetDefaultValues()
    {
        ShowProgress(0);
        arrows.IsActive = true;
        circle.IsActive = true;
    }

    public override void StartMoving(Target? targetToIgnore, int flyThroughCounts, int sideToIgnore)
    {
        base.StartMoving(targetToIgnore, flyThroughCounts, sideToIgnore);
        SetDefaultValues();
    }

    public override void StopMoving(Collider? other, Vector3 normal)
    {
        // The base reports only hits on a collider, so the timed burst is announced here, before
        // the reset clears the flight state.
        if (other is null)
            ReportBurst(normal);
        base.StopMoving(other, normal);
    }

    public override void ResetProjectile()
    {
        arrows.IsActive = false;
        circle.IsActive = false;
        base.ResetProjectile();
    }

    protected override void Fly()
    {
        // The base flight is not called, so there is no movement, no cast and no MaxFlightSeconds
        // limit.
        existingTime += Clock.Delta;
        ShowProgress(existingTime / TimeToAim);
        if (existingTime > TimeToAim)
            StopMoving(null, Vector3.Zero);
    }

    private void ShowProgress(float share)
    {
        // At a share of 0.5 the arrows stand at 4.44 and the circle at 4.
        arrows.LocalScale = Vector3.One * Maths.Lerp(ArrowsStart, ArrowsEnd, share);
        circle.LocalScale = Vector3.One * Maths.Lerp(CircleStart, CircleEnd, share);
    }
}
