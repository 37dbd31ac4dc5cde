namespace Cinderframe.Desktop;

/// <summary>Clears up after a change of scene while the loading screen hides the pause, so that play needs none.</summary>
public sealed class Housekeeper(World world)
{
    private bool hasTidied;

    public void Step()
    {
        var isDue = world.View.IsCovered && world.Find<StaticGeometry>() is { IsBuilt: true };
        if (isDue && !hasTidied)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }

        hasTidied = isDue;
    }
}
