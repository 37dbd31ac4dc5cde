namespace Cinderframe.Game.Progression;

/// <summary>One row of the unlock table: the price level and the parts that clearing a mission brings.</summary>
public sealed class UnlockAfterMisson
{
    /// <summary>0 is the start of the game.</summary>
    public required int Mission { get; init; }

    public required int WeaponPrice { get; init; }
    public BodyStats? UnlockedBodyStats { get; init; }
    public ChassisStats? UnlockedChassis { get; init; }
    public ActiveModuleType? UnlockedModule { get; init; }
    public WeaponType? UnlockedWeapon { get; init; }
    public Manufacturer UnlockedWeaponManufacturer { get; init; } = Manufacturer.common;

    public bool IsBodyUnlock => UnlockedBodyStats is not null;
    public bool IsChassisUnlock => UnlockedChassis is not null;
    public bool IsModuleUnlock => UnlockedModule is not null;
    public bool IsWeaponUnlock => UnlockedWeapon is not null;
}
