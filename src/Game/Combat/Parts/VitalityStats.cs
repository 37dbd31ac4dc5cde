namespace Cinderframe.Game.Combat;

/// <summary>A part that adds to the robot's health and armour.</summary>
public abstract class VitalityStats : PartStats
{
    public float HP { get; init; }
    public int Armor { get; init; }
}
