namespace Cinderframe.Game.Robots;

/// <summary>The timed states that the HUD lists.</summary>
public enum BuffType
{
    MoveBonus,
    DashBonus,
    DamageBonus,
    Invulnerability,
    Regeneration,
    EMP,
    Invisibility,
}
