namespace Cinderframe.Game.Robots;

/// <summary>The skills a module slot can hold. Saves store the numbers, so the order is fixed.</summary>
public enum ActiveModuleType
{
    None,
    Invulnerability_1,
    Rockets_1,
    Repairer_1,
    EMP_1,
    Invisibility_1,
    Mines_1,
    Invulnerability_2,
    Rockets_2,
    Repairer_2,
    EMP_2,
    Invisibility_2,
    Mines_2,
}
