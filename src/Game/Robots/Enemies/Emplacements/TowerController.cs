namespace Cinderframe.Game.Robots;

/// <summary>A fixed gun with no per-frame work: no aim delay, no warning and no draining of particle charge.</summary>
public sealed class TowerController : NPController
{
    protected override void OnCreated()
    {
        base.OnCreated();

        // Nothing would ever count the delay down.
        aimTimer = 0;
    }

    protected override void OnFrame()
    {
    }
}
