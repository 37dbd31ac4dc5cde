/*
 * Keeps in one place the strings by which controllers such as NPController address animator
 * parameters; each has to match the animator's own name letter for letter, odd spellings included.
 */
namespace Cinderframe.Game.Robots;

/// <summary>The parameters of the enemies' animation state machines.</summary>
internal static class EnemyAnimation
{
    public const string Speed = "Speed";
    public const string TurnSpeed = "TurnSpeed";
    public const string TurnLeft = "TurnLeft";
    public const string TurnRight = "TurnRight";
    public const string EnemySpoted = "EnemySpoted";
    public const string Death = "Death";
    public const string DeathType = "DeathType";
    public const string Revive = "Revive";
    public const string Activate = "Activate";
    public const string Repairing = "Sate4";
}
