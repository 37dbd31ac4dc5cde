// PENDING
namespace Cinderframe.Game.Hud;

public sealed class MissionTime : Component
{
    /// <summary>
    /// Looked up at each read; callers must allow for null.
    /// </summary>
    public static MissionTime? Link => World.Current.Find<MissionTime>();

    public int GetFullTime() => 0;
}
