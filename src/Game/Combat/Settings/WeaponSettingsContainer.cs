namespace Cinderframe.Game.Combat;

/// <summary>One look of a weapon type, and the levels that wear it.</summary>
public sealed class WeaponSettingsContainer
{
    public required List<byte> Levels { get; init; }
    public required WeaponSettings WeaponSettings { get; init; }
}
