namespace Cinderframe.Game.Combat;

/// <summary>The record of a gun that reloads after every shot.</summary>
[Serializable]
public class HeavyKineticWeaponStats : WeaponStats
{
    public override float MeanDelayBetweenShots => ReloadTime;
}
