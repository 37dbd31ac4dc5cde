/*
 * Ties the robot's weapon to its own death. A shot raises ShootEvent, Detonate deals the robot
 * lethal damage, and Death sets off the blast with the damage read from the weapon in OnEnabled.
 */
namespace Cinderframe.Game.Robots;

/// <summary>A walking bomb: firing its weapon kills it, and its death is the blast.</summary>
public sealed class ACS_SelfDestruct : ACSController
{
    private const float ImpactScale = 0.5f;
    private const float RemovalDelay = 0.5f;

    private float damage;

    public float range { get; init; } = 10;
    public string? ExplosionSound { get; init; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var weapon in weapVisualArray)
        {
            weapon.ShootEvent += Detonate;
            // With several weapons, the last one sets the blast damage.
            damage = weapon.ActualDamage;
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var weapon in weapVisualArray)
            weapon.ShootEvent -= Detonate;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Announce(MyTarget);
    }

    protected override void Death()
    {
        ReturnBorrowedObjects();
        // The base death is not called, so the EMP effect is handed back here.
        EndEmp();
        Collapse();
        DrawImpact(ImpactPrefab, ImpactScale, ExplosionSound);
        Blast(damage, range, spared: null);
        Node.Destroy(RemovalDelay);
    }

    /// <summary>
    /// Twice the maximum plus one exceeds full health: 100 HP takes 201.
    /// </summary>
    private void Detonate() => MyTarget.TakeDamage(MyTarget.MaxHp * 2 + 1, DamageType.Rocket);
}
