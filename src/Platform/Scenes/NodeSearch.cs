/*
 * Walks a node's parents or children by recursion and returns the first match or all of them.
 * Downward component searches skip a child whose own switch is off, along with its branch, unless
 * told otherwise; the switch of the node they start at, and whether a component is enabled, play
 * no part. Searches by name ignore activity altogether.
 */
namespace Cinderframe.Platform.Scenes;

/// <summary>Searches up and down the tree. Component searches begin with the node itself.</summary>
public static class NodeSearch
{
    extension(Node node)
    {
        public bool IsWithin(Node ancestor) => node == ancestor || (node.Parent?.IsWithin(ancestor) ?? false);

        // The nearest match wins, and null comes back once the root has been passed.
        public T? GetInParents<T>()
            where T : class => node.Get<T>() ?? node.Parent?.GetInParents<T>();

        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class
        {
            if (node.Get<T>() is { } own)
                return own;

            foreach (var child in node.Children)
            {
                // IsActive is the child's own switch, so a search begun inside a branch that is
                // switched off higher up still finds what is there.
                if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                    return found;
            }

            return null;
        }

        /// <summary>Appends to <paramref name="found"/> when one is given.</summary>
        public List<T> AllInChildren<T>(bool includeInactive = false, List<T>? found = null)
            where T : class
        {
            found ??= [];
            foreach (var component in node.Components)
            {
                if (component is T match)
                    found.Add(match);
            }

            foreach (var child in node.Children)
            {
                if (includeInactive || child.IsActive)
                    child.AllInChildren(includeInactive, found);
            }

            return found;
        }

        public Node? FindChild(string name)
        {
            foreach (var child in node.Children)
            {
                if (child.Name == name)
                    return child;
            }

            return null;
        }

        public Node? FindDescendant(string name)
        {
            if (node.FindChild(name) is { } own)
                return own;

            // Depth first from here: with A/X/Gun and B/Gun below the node, A's whole branch is
            // searched first and A/X/Gun is returned.
            foreach (var child in node.Children)
            {
                if (child.FindDescendant(name) is { } found)
                    return found;
            }

            return null;
        }

        /// <summary>Everything below the node, parents before their children.</summary>
        public IEnumerable<Node> Descendants() => node.Children.SelectMany(child => child.Descendants().Prepend(child));
    }
}
