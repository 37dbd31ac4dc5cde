// PENDING
namespace Cinderframe.Game.Core;

public sealed class LightController : Singleton<LightController>
{
    /// <summary>
    /// Does nothing: the arguments are ignored and no state changes.
    /// </summary>
    public void TweenColor(Color color, float startT, float endT, float time) { }
}
