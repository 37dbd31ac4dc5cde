/*
 * Lists the chassis by family, with no explicit numbers, so inserting or reordering members
 * changes their values.
 */
namespace Cinderframe.Game.Robots;

/// <summary>The player's chassis.</summary>
public enum ChassisType
{
    Spider_Light,
    Spider_Medium,
    Spider_Heavy,
    Legs_Light,
    Legs_Medium,
    Legs_Heavy,
    Legs_Brovantis,
    Tracks_Light,
    Tracks_Medium,
    Tracks_Heavy,
    Tracks_Quadro,
}
