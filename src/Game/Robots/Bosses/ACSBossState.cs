namespace Cinderframe.Game.Robots;

/// <summary>The phases of the first boss. It starts in the highest and counts down.</summary>
public enum ACSBossState
{
    None = -1,
    Laser_NoGun,
    Gauss_Laser,
    NoGun,
    Laser,
    Gauss,
}
