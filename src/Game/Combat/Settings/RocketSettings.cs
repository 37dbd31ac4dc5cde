namespace Cinderframe.Game.Combat;

/// <summary>The look and sound of a launcher.</summary>
public sealed class RocketSettings : WeaponSettings
{
    public Template? BackFlash { get; init; }
}
