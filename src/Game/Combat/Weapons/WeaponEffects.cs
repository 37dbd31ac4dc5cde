/*
 * Makes a weapon's effect nodes, lends them out through pools, and plays its sounds. Build fills
 * the pools from the weapon's current settings; a template left out gives no pool, and the methods
 * that draw on it then show nothing. Nodes from Make and both PoolOf methods are noted in one
 * list, which Destroy empties. Build starts with Destroy, so pieces made before it are lost: call
 * it first.
 */
namespace Cinderframe.Game.Combat;

/// <summary>The flashes, projectiles, impacts and sounds of one weapon. They are destroyed with it.</summary>
public sealed class WeaponEffects(WeaponVisual weapon)
{
    private const float BulletHoleLift = 0.1f;
    private const float SmallestBulletHole = 0.4f;
    private const float LargestBulletHole = 0.8f;

    /// <summary>
    /// Whatever is not in this list outlives the weapon; bullet holes come from
    /// EffectsVisualManager and are not noted here.
    /// </summary>
    private readonly List<Node> made = [];
    private Pool<Node>? muzzlesPool;
    private Pool<Node>? impactsPool;
    private Pool<ProjectileController>? projectilesPool;

    private static Node Stage => EffectsVisualManager.Instance.Node;

    private WeaponSettings Settings => weapon.MySettings;

    /// <summary>A look along a surface normal. A burst in the air has none.</summary>
    public static Quaternion Facing(Vector3 normal) =>
        normal == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(normal);

    public void Build()
    {
        Destroy();
        muzzlesPool = PoolOf(Settings.MuzzleFlash);
        impactsPool = PoolOf(Settings.Impact);
        projectilesPool = Settings.Projectile is not { } template ? null : PoolOf(template, projectile =>
        {
            // Runs once for each projectile made, not each time one is taken, so hits are not
            // reported twice. The speed is likewise the record's at that moment.
            projectile.HitEvent += weapon.OnBulletHit;
            projectile.Speed = weapon.MyStats.ProjecileSpeed;
        });
    }

    public void Destroy()
    {
        foreach (var node in made)
        {
            // Nodes may have gone on their own before the weapon does.
            if (!node.Exists())
                continue;

            // Destruction waits for the end of the frame, and a projectile must not hit in the meantime.
            node.IsActive = false;
            node.Destroy();
        }

        made.Clear();
    }

    /// <summary>A lasting piece of the weapon's show, switched off for now.</summary>
    public Node? Make(Template? template, Node? parent = null)
    {
        if (template?.Create(parent ?? Stage) is not { } node)
            return null;

        node.IsActive = false;
        made.Add(node);
        return node;
    }

    /// <summary>
    /// A node counts as free while it is inactive, so an effect goes back to its pool by being
    /// switched off.
    /// </summary>
    public Pool<Node>? PoolOf(Template? template, Node? parent = null) => template is null
        ? null
        : new Pool<Node>(node => node.IsActive, (node, on) => node.IsActive = on, () => Make(template, parent)!);

    public Pool<T> PoolOf<T>(Template<T> template, Action<T>? prepare = null)
        where T : Component => new(item => item.Node.IsActive, (item, on) => item.Node.IsActive = on, () =>
    {
        var item = template.Create(Stage);
        made.Add(item.Node);
        prepare?.Invoke(item);
        return item;
    });

    public ProjectileController? TakeProjectile() => projectilesPool?.GetFree();

    public void FlashMuzzle()
    {
        // Played before the pool is asked, so a weapon without a flash is still heard.
        weapon.World.Audio.PlayOn(Settings.ShotSound, weapon.Node, weapon.MyStats.Volume, weapon.MyStats.Pitch);
        if (muzzlesPool?.GetFree() is not { } flash)
            return;

        flash.Position = weapon.attackPoint.Position;
        flash.Rotation = weapon.attackPoint.Rotation;
    }

    public Node? ShowImpact(Vector3 position, Vector3 normal, bool hitTarget)
    {
        if (impactsPool?.GetFree() is not { } impact)
            return null;

        impact.Position = position;
        impact.Rotation = Facing(normal);
        // The settings' scale is for hits on targets; other impacts keep their natural size.
        impact.LocalScale = hitTarget ? Settings.TargetImpactScale : Vector3.One;
        return impact;
    }

    public void SoundHit(Vector3 position) => weapon.World.Audio.PlayAt(Settings.BulletHitEnemySound, position);

    public void MarkWall(Vector3 position, Vector3 normal, string? layer, bool variesSize)
    {
        // A prop gets knocked about, and would leave its bullet holes hanging in the air.
        if (layer != Layers.Props && Settings.BulletHoleDecal is { } template)
        {
            var hole = EffectsVisualManager.GetDecal(template);
            // Lifted 0.1 off the surface and turned to face into it.
            hole.Position = position + normal * BulletHoleLift;
            hole.Rotation = Facing(-normal);
            hole.LocalScale = new Vector3(variesSize ? Rng.Range(SmallestBulletHole, LargestBulletHole) : 1);
        }

        weapon.World.Audio.PlayAt(Settings.BulletHitWallSound, position);
    }
}
