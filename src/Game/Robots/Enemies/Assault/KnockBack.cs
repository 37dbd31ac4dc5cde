/*
 * Sets the agent's velocity away from the shot's origin, scaled by a factor for the weapon type.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Shoves a robot away from whoever hit it, by the weight of the weapon.</summary>
internal static class KnockBack
{
    public static void Push(NavAgent agent, Vector3 origin, WeaponType weapon, float strength)
    {
        // These weapons leave the velocity alone, whereas a factor of 0 would overwrite it and
        // halt the robot.
        if (weapon is WeaponType.Laser_1 or WeaponType.ParticlesCannon_1)
            return;
        // The old velocity is replaced, not added to. Canon_1 at strength 5 gives at most 8.5.
        agent.Velocity = (agent.Node.Position - origin).Normalized.Flat * (FactorOf(weapon) * strength);
    }

    private static float FactorOf(WeaponType weapon) => weapon switch
    {
        WeaponType.Canon_1 => 1.7f,
        WeaponType.Gauss_1 => 1.5f,
        WeaponType.Shotgun_1 or WeaponType.ScatterShotgun_1 => 0.9f,
        WeaponType.StreamRocket_1 or WeaponType.StreamAimRocket_1 => 0.7f,
        WeaponType.MachineGun_1 or WeaponType.Blaster_1 or WeaponType.Gatling_1 => 0.5f,
        WeaponType.VolleyMissiles_1 or WeaponType.VolleyAimMissiles_1 => 0.35f,
        WeaponType.StreamMissiles_1 or WeaponType.StreamAimMissiles_1 => 0.15f,
        _ => 0,
    };
}
