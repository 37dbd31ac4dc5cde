// PENDING
namespace Cinderframe.Game.Menu;

public sealed class RateWindow : Component
{
    /// <summary>
    /// Static, so a win can be recorded without a window instance.
    /// </summary>
    public static void SetWinGame()
    {
        World.Current.Settings.SetInt("LastGameWinDay", 1);
        World.Current.Settings.Commit();
    }
}
