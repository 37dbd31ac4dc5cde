namespace Cinderframe.Game.Robots;

/// <summary>The kinds of enemy. A name is also that of the kind's template, icon and title term.</summary>
public enum EnemyType
{
    ACS_Blaster,
    ACS_Cannon,
    ACS_Gatling,
    ACS_Gauss,
    ACS_NoGun,
    ACS_Rockets,
    LGT_Gauss,
    LGT_Laser,
    RLV_RocketLauncher,
    Tank_Base,
    Tank_Particle,
    Tower_Blaster,
    Tower_Rocket,
    Tower_Mortar,
    ACS_Shotgun,
    Spawner,
    Boss_5,
    Boss_15,
    Laser_Turret,
    Boss_25_RocketLauncher,
}
