namespace Cinderframe.Game.Combat;

/// <summary>The look and sound of a gatling.</summary>
public sealed class GatlingSettings : WeaponSettings
{
    public string? ShootingLoopSound { get; init; }
}
