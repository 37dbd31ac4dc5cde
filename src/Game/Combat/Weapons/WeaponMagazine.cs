namespace Cinderframe.Game.Combat;

/// <summary>A weapon's rounds between the reserve and the barrel: the jams that hold them, the reloads that bring them.</summary>
public sealed class WeaponMagazine(WeaponVisual weapon, WeaponPace pace)
{
    /// <summary>What clearing a jam holds fire for: so short that the next shot follows at once.</summary>
    public const float InstantReloadSeconds = 0.01f;

    private const string FreeShotTerm = "GameScene/FreeShot";

    public bool IsJammed { get; set; }
    public int ClicksToUnjammed { get; private set; }

    /// <summary>Rolls the jam for the next shot; the one being fired still goes out. False while a jam holds this one.</summary>
    public bool RollJam()
    {
        if (IsJammed)
            return false;

        ClicksToUnjammed = WeaponVisual.MaxClicksToUnjammed;
        IsJammed = Rng.Value < weapon.MyStats.MalfunctionChance;
        return true;
    }

    /// <summary>Whether the record's luck lets this shot cost nothing. The weapon's widget says so.</summary>
    public bool RollFreeShot()
    {
        if (Rng.Value >= weapon.MyStats.ChanceToFreeShot)
            return false;

        weapon.ShowGoodNews(FreeShotTerm);
        return true;
    }

    /// <summary>Holds fire for the reload. False while a jam needs more clicks.</summary>
    public bool StartReload(bool isFixReload)
    {
        if (isFixReload && --ClicksToUnjammed > 0)
            return false;

        IsJammed &= !isFixReload;
        weapon.Reload = isFixReload ? InstantReloadSeconds : weapon.MyStats.ReloadTime;
        pace.Delay = 0;
        return true;
    }

    /// <summary>Moves as many rounds from the reserve as the magazine has room for.</summary>
    public void Refill()
    {
        var room = Math.Max(weapon.MyStats.MagazineCapacity - weapon.AmmoInMagazine, 0);
        var rounds = (int)MathF.Min(weapon.Ammo.AmmoLeft, room);
        weapon.AmmoInMagazine += rounds;
        weapon.Ammo.AmmoLeft -= rounds;
    }
}
