namespace Cinderframe.Game.Progression;

/// <summary>Which ranges a type of weapon is generated from.</summary>
public sealed class WeaponGenerationInfo
{
    public required WeaponType WeaponType { get; init; }
    public required GeneratorStats Generator { get; init; }
}
