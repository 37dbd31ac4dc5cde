/*
 * Counts its holders, so that overlapping cloaks share one effect. Each Raise needs one Lower, and
 * the last Lower restores visibility and tints.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Hides a robot from its enemies for as long as anything holds the cloak up.</summary>
public sealed class Cloak(Controller robot)
{
    private readonly List<(MeshVisual Visual, Color Tint)> savedTints = [];
    private int holders;

    public void Raise(Color tint)
    {
        // Later holders keep the first tint. Saving again would record the cloaked colours as the
        // ones to restore.
        if (holders++ > 0)
            return;

        robot.MyTarget.IsInvisible = true;
        foreach (var visual in robot.Node.AllInChildren<MeshVisual>(includeInactive: false))
        {
            savedTints.Add((visual, visual.Tint));
            visual.Tint = tint;
        }
    }

    public void Lower()
    {
        if (--holders > 0)
            return;

        robot.MyTarget.IsInvisible = false;
        foreach (var (visual, tint) in savedTints)
            visual.Tint = tint;
        savedTints.Clear();
    }
}
