/*
 * Trace collects everything along the ray, finds the nearest wall, and only then lets Pierce
 * damage the targets in front of it. The same reach sets the length of the beam. Lists are
 * borrowed for each shot, so a nested shot works on its own.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A rail gun, whose slug passes through every target up to the first wall.</summary>
public sealed class Gauss : HeavyWeaponVisual
{
    private Pool<GaussLine>? linesPool;
    private Pool<Node>? targetImpacts;

    public override void SetUp()
    {
        base.SetUp();
        var settings = MySettings as GaussSettings;
        linesPool = settings is null ? null : Effects.PoolOf(settings.LinePrefab);
        targetImpacts = Effects.PoolOf(settings?.TargetImpact);
    }

    // Nothing of a shot is kept in fields: a kill can fire the next one before this one is done.
    protected override void Trace(Vector3 origin, Quaternion heading)
    {
        using var hits = ScratchList<RayHit>.Borrow();
        World.Physics.CastAll(origin, heading * Vector3.Forward, Range, CombatLayers.Solid, hits.Items);
        var wall = NearestWall(hits.Items);
        // With no wall the slug and its beam go the full 100.
        var reach = wall?.Distance ?? Range;
        Pierce(hits.Items, reach);

        if (linesPool?.GetFree() is { } line)
        {
            line.Node.Position = origin;
            line.Node.Rotation = heading;
            line.ShowLine(reach);
        }

        if (wall is { } stop)
            ShowImpact(stop.Point, -attackPoint.Forward, hitTarget: false);
    }

    private static RayHit? NearestWall(List<RayHit> hits)
    {
        RayHit? nearest = null;
        foreach (var hit in hits)
        {
            // Checks every hit and keeps the smallest distance, so the order of the list does not
            // matter. Anything that belongs to a target is no wall.
            if (hit.Distance < (nearest?.Distance ?? float.MaxValue) && hit.Node.GetInParents<Target>() is null)
                nearest = hit;
        }

        return nearest;
    }

    private void Pierce(List<RayHit> hits, float reach)
    {
        using var struck = ScratchList<Target>.Borrow();
        // Taken before the loop as the base for the cap below: if three targets raise the count
        // from 5 to 8, it ends at 6, and a miss leaves it at 5.
        var hitsBefore = TargetHitCount;
        foreach (var hit in hits)
        {
            // A target may be hit on several of its colliders, but is hurt only once per shot.
            if (hit.Distance > reach || hit.Node.GetInParents<Target>() is not { } target || struck.Items.Contains(target))
                continue;

            struck.Items.Add(target);
            OnBulletHit(hit.Point, -attackPoint.Forward, target, null);
            ShowTargetImpact(hit.Point, attackPoint.Rotation);
        }

        // For accuracy one shot is one hit, however many it skewers.
        TargetHitCount = Math.Min(TargetHitCount, hitsBefore + 1);
    }

    private void ShowTargetImpact(Vector3 position, Quaternion rotation)
    {
        if (targetImpacts?.GetFree() is not { } impact)
            return;

        impact.Position = position;
        impact.Rotation = rotation;
    }
}
