namespace Cinderframe.Game.Combat;

/// <summary>How a weapon looks and sounds. An effect or a sound that is left out is skipped.</summary>
public class WeaponSettings : DataAsset
{
    public WeaponType MyWeaponType { get; init; }
    public Template? MuzzleFlash { get; init; }
    public Vector3 TargetImpactScale { get; init; } = Vector3.One;
    public Template? Impact { get; init; }
    public Template<ProjectileController>? Projectile { get; init; }
    public string? ShotSound { get; init; }
    public string? BulletHitWallSound { get; init; }
    public string? BulletHitEnemySound { get; init; }
    public Template? BulletHoleDecal { get; init; }
}
