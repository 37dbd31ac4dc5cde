/*
 * Scans the containers in list order for one with the weapon's type and level: the first match
 * wins, and no match gives null.
 */
namespace Cinderframe.Game.Combat;

/// <summary>The looks of all the player's weapons.</summary>
public sealed class WeaponSettingsHolder : DataAsset
{
    public required List<WeaponSettingsContainer> weaponSettingsContainers { get; init; }

    public WeaponSettings? GetWeaponSettings(WeaponType weaponType, byte level) => weaponSettingsContainers
        .Find(container => container.WeaponSettings.MyWeaponType == weaponType && container.Levels.Contains(level))
        ?.WeaponSettings;
}
