namespace Cinderframe.Game.Combat;

/// <summary>The four grades that a weapon's quality is shown as.</summary>
public enum WeaponQuality
{
    Bad = 0,
    Normal = 1,
    Good = 2,
    Rare = 3,
}
