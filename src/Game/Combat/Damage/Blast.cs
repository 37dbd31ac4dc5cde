/*
 * Detonate searches the radius twice, first for targetables and then for props, and hands what it
 * finds to DamageOnce. One list of damaged targets serves both searches, so a target with several
 * colliders, or one found by both, is struck a single time.
 */
namespace Cinderframe.Game.Combat;

/// <summary>An explosion: full damage, once, to every target in its radius, and a shove to every loose prop.</summary>
public static class Blast
{
    private const float Force = 1000;

    /// <param name="spared">Never damaged.</param>
    /// <param name="sparedSide">Its robots are not damaged. Props are, whatever their side.</param>
    public static void Detonate(in Strike strike, Vector3 centre, float radius, Target? spared, int sparedSide)
    {
        var physics = World.Current.Physics;
        using var found = ScratchList<Collider>.Borrow();
        using var damaged = ScratchList<Target>.Borrow();
        using var pushed = ScratchList<RigidBody>.Borrow();
        // Listed as damaged beforehand, so DamageOnce passes over it in both searches.
        if (spared is not null)
            damaged.Items.Add(spared);

        physics.Overlap(centre, radius, CombatLayers.Targetables, found.Items);
        foreach (var collider in found.Items)
        {
            if (collider.Node.GetInParents<Target>() is { } target && target.Side != sparedSide)
                DamageOnce(strike, target, damaged.Items);
        }

        physics.Overlap(centre, radius, CombatLayers.Props, found.Items);
        foreach (var collider in found.Items)
        {
            // Without the list, a body with three colliders would be shoved three times, by 3000
            // in all instead of 1000.
            if (collider.Node.GetInParents<RigidBody>() is { } body && !pushed.Items.Contains(body))
            {
                body.AddExplosion(Force, centre, radius);
                pushed.Items.Add(body);
            }

            // No test of side here, unlike the first search, so props of the spared side are
            // damaged as well.
            if (collider.Node.GetInParents<Target>() is { } target)
                DamageOnce(strike, target, damaged.Items);
        }
    }

    private static void DamageOnce(in Strike strike, Target target, List<Target> damaged)
    {
        if (damaged.Contains(target))
            return;

        damaged.Add(target);
        strike.Land(target);
        strike.Weapon?.OnHit(target);
    }
}
