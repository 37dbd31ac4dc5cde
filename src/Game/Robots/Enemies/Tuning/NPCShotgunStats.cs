namespace Cinderframe.Game.Robots;

/// <summary>One shotgun's record as an asset of its own.</summary>
public sealed class NPCShotgunStats : DataAsset
{
    public required ShotgunWeaponStats Stats { get; init; }
}
