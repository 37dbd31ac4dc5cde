namespace Cinderframe.Game.Combat;

/// <summary>The reserve that all mounted weapons of one damage type share. Its fields are the save format.</summary>
[Serializable]
public sealed class WeaponAmmo
{
    private const int StartFull = -1;

    public float MaxAmmo;
    public bool IsRecharchable;
    [NonSerialized] private bool wasDepleted;
    [NonSerialized] private float timeLeftToRecharge;
    public float LastAmmoUsedTime;
    public float FullRechargeTime;
    private float ammoLeft;
    public float DelayBeforeRecharge;
    public float DelayAfterDepletion;

    /// <summary>An endless reserve, as enemies have.</summary>
    public WeaponAmmo()
    {
        MaxAmmo = float.PositiveInfinity;
        ammoLeft = float.PositiveInfinity;
    }

    /// <summary>A stock of rounds.</summary>
    public WeaponAmmo(int maxAmmo, int startAmmo = StartFull)
    {
        MaxAmmo = maxAmmo;
        ammoLeft = startAmmo == StartFull ? maxAmmo : startAmmo;
    }

    /// <summary>A full store that recharges by itself.</summary>
    public WeaponAmmo(float maxAmmo, float fullRechargeTime, float delayBeforeRecharge, float delayAfterDepletion)
    {
        MaxAmmo = maxAmmo;
        ammoLeft = maxAmmo;
        IsRecharchable = true;
        FullRechargeTime = fullRechargeTime;
        DelayBeforeRecharge = delayBeforeRecharge;
        DelayAfterDepletion = delayAfterDepletion;
    }

    public WeaponAmmo(WeaponAmmo other)
    {
        MaxAmmo = other.MaxAmmo;
        IsRecharchable = other.IsRecharchable;
        wasDepleted = other.wasDepleted;
        timeLeftToRecharge = other.timeLeftToRecharge;
        LastAmmoUsedTime = other.LastAmmoUsedTime;
        FullRechargeTime = other.FullRechargeTime;
        ammoLeft = other.ammoLeft;
        DelayBeforeRecharge = other.DelayBeforeRecharge;
        DelayAfterDepletion = other.DelayAfterDepletion;
    }

    /// <summary>The store was overdrawn, and serves no weapon until it is full again.</summary>
    public bool WasDepleted => wasDepleted;

    public float RechargeSpeed => MaxAmmo / FullRechargeTime;

    public float AmmoLeft
    {
        get => ammoLeft;
        set
        {
            if (IsRecharchable && value < ammoLeft)
                LastAmmoUsedTime = Clock.Time;
            if (IsRecharchable && value < 0)
            {
                wasDepleted = true;
                timeLeftToRecharge = FullRechargeTime;
            }

            ammoLeft = MathF.Max(0, MathF.Min(value, MaxAmmo));
        }
    }

    /// <summary>One frame of whichever refill is due.</summary>
    public void Recharge()
    {
        var idle = Clock.Time - LastAmmoUsedTime;
        if (wasDepleted && idle > DelayAfterDepletion)
            RechargeFull();
        else if (idle > DelayBeforeRecharge)
            RechargePartly();
    }

    /// <summary>One frame of the refill that ends a depletion.</summary>
    public void RechargeFull()
    {
        timeLeftToRecharge -= Clock.Delta;
        ammoLeft += RechargeSpeed * Clock.Delta;
        if (timeLeftToRecharge >= 0 && ammoLeft < MaxAmmo)
            return;

        ammoLeft = MaxAmmo;
        timeLeftToRecharge = 0;
        wasDepleted = false;
    }

    public void RechargePartly()
    {
        if (ammoLeft < MaxAmmo)
            ammoLeft = MathF.Min(ammoLeft + RechargeSpeed * Clock.Delta, MaxAmmo);
    }
}
