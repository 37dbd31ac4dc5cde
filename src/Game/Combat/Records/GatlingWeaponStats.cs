namespace Cinderframe.Game.Combat;

/// <summary>The record of a gatling, which never reloads.</summary>
[Serializable]
public sealed class GatlingWeaponStats : WeaponStats
{
    public float TimeToWindUp;

    public override float MeanDelayBetweenShots => DelayBetweenShots;

    public override void Copy(WeaponStats to)
    {
        base.Copy(to);
        ((GatlingWeaponStats)to).TimeToWindUp = TimeToWindUp;
    }
}
