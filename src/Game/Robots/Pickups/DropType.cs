namespace Cinderframe.Game.Robots;

/// <summary>What a kill can leave on the ground.</summary>
public enum DropType
{
    Ammo,
    Health,
    MoveSpeedBonus,
    DamageBonus,
    Shield,
}
