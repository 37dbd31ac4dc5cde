namespace Cinderframe.Game.Combat;

/// <summary>A weapon whose shots do no harm by striking: all their damage is in the blast.</summary>
public abstract class ExplosiveWeapon : WeaponVisual
{
    private const float DefaultAOE = 5;

    protected float AOE => (MyStats as RocketWeaponStats)?.AOE ?? DefaultAOE;

    public override void OnBulletHit(Vector3 hitPosition, Vector3 normal, Target? target, string? layer)
    {
        base.OnBulletHit(hitPosition, normal, target, layer);
        Rocket.DoAOE(target, AOE, this, hitPosition);
    }

    protected override void DoDamage(Target target)
    {
    }

    protected override void ShowImpact(Vector3 hitPosition, Vector3 normal, bool hitTarget) =>
        Effects.ShowImpact(hitPosition, normal, hitTarget)?.Get<RocketImpact>()?.Show(AOE);
}
