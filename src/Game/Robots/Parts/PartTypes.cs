namespace Cinderframe.Game.Robots;

/// <summary>The kinds of part a robot is built from. Saves store the numbers, so the order is fixed.</summary>
public enum PartTypes
{
    Weapon,
    Body,
    Chassis,
    Module,
}
