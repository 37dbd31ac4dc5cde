namespace Cinderframe.Game.Robots;

/// <summary>One weapon record, shared by every weapon that refers to the asset.</summary>
public sealed class WeaponStatsAsset : DataAsset
{
    public required WeaponStats Stats { get; init; }
}
