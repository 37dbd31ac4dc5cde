namespace Cinderframe.Game.Combat;

/// <summary>Families of weapon types that rules single out.</summary>
public static class WeaponTypes
{
    extension(WeaponType type)
    {
        /// <summary>Burns continuously, so it has no shots to speed up, double or make critical.</summary>
        public bool IsBeam => type is WeaponType.Laser_1 or WeaponType.ParticlesCannon_1;

        public bool IsOwnable => type is not (WeaponType.Mortar_1 or WeaponType.LaserTurret_1 or WeaponType.NoGun_1);
    }
}
