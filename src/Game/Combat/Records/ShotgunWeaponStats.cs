namespace Cinderframe.Game.Combat;

/// <summary>The record of a shotgun. Its damage and its magazine count single pellets.</summary>
[Serializable]
public sealed class ShotgunWeaponStats : WeaponStats
{
    public int PelletsPerShot;

    public override void Copy(WeaponStats to)
    {
        base.Copy(to);
        ((ShotgunWeaponStats)to).PelletsPerShot = PelletsPerShot;
    }
}
