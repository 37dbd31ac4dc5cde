namespace Cinderframe.Game.Combat;

/// <summary>The record of a launcher that locks on before it fires.</summary>
[Serializable]
public sealed class AimRocketWeaponStats : RocketWeaponStats
{
    public float TimeToAim;

    public override void Copy(WeaponStats to)
    {
        base.Copy(to);
        ((AimRocketWeaponStats)to).TimeToAim = TimeToAim;
    }
}
