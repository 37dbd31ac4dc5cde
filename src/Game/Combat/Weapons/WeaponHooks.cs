namespace Cinderframe.Game.Combat;

/// <summary>Calls the modifiers of a weapon's record, and bounds the shots that they add to one another.</summary>
public sealed class WeaponHooks(WeaponVisual weapon)
{
    public const int MaxExtraShots = 8;

    private int shotDepth;
    private int extraShots;

    private WeaponModifier?[] Modifiers => weapon.MyStats.Modifiers ?? [];

    public void Reset()
    {
        foreach (var modifier in Modifiers)
            modifier?.Reset();
    }

    public void Hit(Target target)
    {
        foreach (var modifier in Modifiers)
            (modifier as OnHitModifier)?.OnHit(target, weapon);
    }

    public void Kill(Target target)
    {
        foreach (var modifier in Modifiers)
            (modifier as OnKillModifier)?.OnKill(target, weapon);
    }

    public void Shoot()
    {
        foreach (var modifier in Modifiers)
            (modifier as OnShootModifier)?.OnShoot(weapon);
    }

    public void Reload()
    {
        foreach (var modifier in Modifiers)
            (modifier as OnReloadWeaponModifier)?.OnReload(weapon);
    }

    public void Advance(float seconds)
    {
        foreach (var modifier in Modifiers)
            (modifier as DotModifier)?.Update(seconds);
    }

    /// <summary>All shots nested in the outermost scope share one allowance of extra shots.</summary>
    public ShotScope BeginShot()
    {
        shotDepth++;
        return new ShotScope(this);
    }

    public bool TakeExtraShot() => ++extraShots <= MaxExtraShots;

    /// <summary>The span of one shot, with all that its modifiers add to it.</summary>
    public readonly struct ShotScope(WeaponHooks hooks) : IDisposable
    {
        public void Dispose()
        {
            if (--hooks.shotDepth == 0)
                hooks.extraShots = 0;
        }
    }
}
