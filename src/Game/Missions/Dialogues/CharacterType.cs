/*
 * Names who speaks a DialogLineItem; a line that sets no Character falls to Hero, the zero value,
 * not to None.
 */
namespace Cinderframe.Game.Missions;

/// <summary>The speakers of the story.</summary>
public enum CharacterType
{
    Hero = 0,
    Scientist = 1,
    Assistant = 2,
    Guard = 3,
    Engineer = 4,
    Mayor = 5,
    None = 6,
    AI = 7,
    Engineer_Evil = 8,
    Mayor_Hologram = 9,
    Wife = 10,
    Wife_Hologram = 11,
    Guard_hologram = 12,
    Guard_Beaten = 13,
    AI_Hologram = 14,
    AI_OLD = 15,
}
