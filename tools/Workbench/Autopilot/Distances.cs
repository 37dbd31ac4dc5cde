/*
 * Measures with height left out, so things on different levels compare by their floor positions
 * alone.
 */
namespace Cinderframe.Workbench;

/// <summary>Distances across the floor.</summary>
internal static class Distances
{
    public static float DistanceTo(this Node from, Node to) => (to.Position - from.Position).Flat.Length();

    /// <summary>
    /// Gives null if no active thing passes the filter. The comparison is strict, so of two equally
    /// near things the earlier in the list wins.
    /// </summary>
    public static T? NearestTo<T>(this List<T> things, Node place, Func<T, bool>? isWanted = null)
        where T : Component
    {
        T? nearest = null;
        foreach (var thing in things)
        {
            if (thing.Node.IsActiveInTree && (isWanted?.Invoke(thing) ?? true)
                && (nearest is null || place.DistanceTo(thing.Node) < place.DistanceTo(nearest.Node)))
            {
                nearest = thing;
            }
        }

        return nearest;
    }
}
