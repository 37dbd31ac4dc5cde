/*
 * Offers the burst only to weapons that are neither beams nor of the rocket damage type, and takes
 * the number of shots from the weapon's quality, with the fraction cut off.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The recipe for victims that burst into shots.</summary>
public sealed class ProjectileOnKillGenerator : ModifierGeneratorSettings
{
    public required Vector2 ProjectileCount { get; init; }

    public override bool IsCompatable(WeaponStats stats) => !stats.WeaponType.IsBeam && stats.DamageType != DamageType.Rocket;

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd) =>
        new ProjectileOnKill((int)ByQuality(stats, ProjectileCount));
}
