namespace Cinderframe.Game.Combat;

/// <summary>The kinds of weapon, numbered as saved. The player can own all but the enemies' own: see <c>IsOwnable</c>.</summary>
public enum WeaponType
{
    MachineGun_1 = 0,
    Laser_1 = 1,
    StreamRocket_1 = 2,
    Shotgun_1 = 3,
    Canon_1 = 4,
    Gauss_1 = 5,
    ParticlesCannon_1 = 6,
    Blaster_1 = 7,
    Gatling_1 = 8,
    VolleyMissiles_1 = 9,
    StreamMissiles_1 = 10,
    StreamAimRocket_1 = 11,
    StreamAimMissiles_1 = 12,
    VolleyAimMissiles_1 = 13,
    ScatterShotgun_1 = 14,
    Mortar_1 = 15,
    LaserTurret_1 = 16,
    NoGun_1 = 17,
}
