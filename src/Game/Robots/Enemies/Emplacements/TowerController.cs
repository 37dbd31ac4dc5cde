namespace Cinderframe.Game.Robots;

/// <summary>A fixed gun with no per-frame work: no aim timer, no warning and no draining of particle charge.</summary>
public sealed class TowerController : NPController
{
    protected override void OnFrame()
    {
    }
}
