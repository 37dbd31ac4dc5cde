/*
 * Replaces the pellet launch of Shotgun so that each pellet gets its own random reach, and shows a
 * wall impact where it burns out.
 */
namespace Cinderframe.Game.Combat;

/// <summary>A shotgun for close work, whose pellets burn out at different distances.</summary>
public sealed class ScatterShotgun : Shotgun
{
    private const int ShortestFlight = 12;
    private const int LongestFlight = 24;

    private Action<Vector3, Vector3>? burnOut;

    protected override int countVibrato => HeavyVibrato;

    protected override float DrawCommonYaw() => belongsToPlayer ? base.DrawCommonYaw() : 0;

    protected override void FirePellet(int index, float direction, bool spendAmmo)
    {
        // Without a suitable projectile the pellet is skipped before the kick and before any round
        // is counted.
        if (Effects.TakeProjectile() is not LimitDistanceProjectileController pellet)
            return;

        Kick();
        CountShot(spendAmmo);
        pellet.Node.Position = Sight.ShotOrigin();
        pellet.Node.Rotation = GetBulletDirection(index, direction);
        // The upper bound is exclusive, so the added 1 lets 24 be drawn.
        pellet.SetMaxDistance(Rng.Range(ShortestFlight, LongestFlight + 1), burnOut ??= BurnOut);
        pellet.StartMoving(MyTarget, 0, MyTarget.Side);
    }

    private void BurnOut(Vector3 position, Vector3 normal) => ShowImpact(position, normal, hitTarget: false);
}
