/*
 * Damages the weapon's enemies within a radius of the struck target and draws a line to each from
 * that target, so lightning does not hop onward from a neighbour.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Lightning from one enemy to all others around it.</summary>
public static class Chain
{
    private const int MaxColliders = 100;

    public static void Activation(Target target, WeaponVisual weapon, float radius, float damage)
    {
        var origin = target.TargetPoint.Position;
        using var found = ScratchList<Collider>.Borrow();
        World.Current.Physics.Overlap(origin, radius, CombatLayers.Targetables, found.Items);
        // The cap counts colliders before the struck target and non-enemies are skipped, so fewer
        // than 100 may be hit.
        for (var i = 0; i < Math.Min(found.Items.Count, MaxColliders); i++)
        {
            if (found.Items[i].Node.GetInParents<Target>() is not { } next || next == target || !weapon.IsEnemy(next))
                continue;

            next.TakeDamage(damage, weapon.MyStats.DamageType);
            EffectsVisualManager.Instance.ShowLightningLine(origin, next.TargetPoint.Position);
        }
    }
}
