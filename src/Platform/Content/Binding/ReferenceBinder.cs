/*
 * Turns the textual references of one node into makers. Names, components and methods are looked
 * up once, at binding, against the outlines, where faults are reported with their source. The
 * maker keeps just an index or slot, and uses it to pick the real node or component out of each
 * TemplateCopy. Spread comes before Bind for lists: it widens one text to several outlines, which
 * Bind then accepts without another search.
 */
using System.Reflection;

namespace Cinderframe.Platform.Content;

/// <summary>Resolves the ids that the components of one node use for other nodes, their components and their methods.</summary>
internal sealed class ReferenceBinder(NodeOutline origin)
{
    private const string Self = "self";
    private const string Parent = "parent";

    /// <summary>The nearest node upwards that has what is asked for: how a part reaches the root of its template.</summary>
    private const string Owner = "owner";

    public Maker Bind(Type type, Data data, ValueBinder values)
    {
        if (type.IsAssignableTo(typeof(Delegate)))
        {
            // One event may name several handlers; they are combined in the order written.
            var handlers = data.OneOrMany().Select(handler => BindMethod(type, handler, values)).ToArray();
            return copy => Delegate.Combine(Array.ConvertAll(handlers, make => (Delegate?)make(copy)));
        }

        var known = (data as DataObject)?.Value as NodeOutline;
        if (type == typeof(Node))
        {
            // The condition matters for "owner" alone: it shuts out the node itself, so the
            // nearest ancestor is meant.
            var index = (known ?? Find(data.AsText(), data, node => node != origin)).Index;
            return copy => copy.Nodes[index];
        }

        // "id.Class" picks one of several components that would fit.
        var parts = known is null ? data.AsText().Split('.') : [known.Id];
        bool Fits(Type candidate) => type.IsAssignableFrom(candidate) && (parts.Length == 1 || candidate.Name == parts[1]);
        // With "owner" this climbs to the nearest node that has a fitting component. With other
        // paths the node is found by id alone, and may still turn out to lack one.
        var target = known ?? Find(parts[0], data, node => node.Components.Any(component => Fits(component.Type)));
        var slot = target.Components.Find(component => Fits(component.Type))?.Index
            ?? throw data.Error($"\"{target.Id}\" has no {parts.ElementAtOrDefault(1) ?? type.Name}");
        return copy => copy.Components[slot];
    }

    /// <summary>In a list, "id/*" stands for all the children of that node, and the name of a series for all its nodes.</summary>
    public IEnumerable<Data> Spread(Data data)
    {
        var text = data.AsText();
        // Scopes are tried from the node outwards, and the nearest with a match wins. If none has
        // one, the text is handed back unchanged as a single reference.
        var nodes = text is [.. var path, '/', '*']
            ? Find(path, data, _ => true).Children
            : origin.SelfAndAncestors().Select(scope => scope.AllBelow(text)).FirstOrDefault(found => found.Count > 0);
        return nodes?.Select(node => new DataObject(data.Source, node)) ?? (IEnumerable<Data>)[data];
    }

    private static MethodInfo? MethodOf(Type type, string name, Func<ParameterInfo[], bool> takes) =>
        Array.Find(type.GetMethods(), method => method.Name == name && !method.IsStatic && takes(method.GetParameters()));

    private Maker BindMethod(Type type, Data data, ValueBinder values)
    {
        var text = data.AsText();
        var open = text.IndexOf('(');
        // "door.Open(3)" gives the path "door", the name "Open" and the argument "3".
        var argument = open < 0 ? null : text[(open + 1)..].TrimEnd(')');
        if ((open < 0 ? text : text[..open]).Split('.') is not [var path, var name])
            throw data.Expected("id.Method or id.Method(argument)");

        var wanted = type.GetMethod(nameof(Action.Invoke))!.GetParameters();
        // Without an argument, the method must accept what the delegate passes on. With one, it
        // must take a single parameter, and the delegate must be a plain Action.
        bool Takes(ParameterInfo[] taken) => argument is null
            ? taken.Length == wanted.Length
                && taken.Zip(wanted).All(pair => pair.First.ParameterType.IsAssignableFrom(pair.Second.ParameterType))
            : taken.Length == 1 && type == typeof(Action);
        bool Offers(ComponentOutline component) => MethodOf(component.Type, name, Takes) is not null;

        var target = Find(path, data, node => node.Components.Exists(Offers)).Components.Find(Offers)
            ?? throw data.Error($"\"{path}\" has no public method {name} that fits");
        var (slot, method) = (target.Index, MethodOf(target.Type, name, Takes)!);
        // A void method without a written argument binds directly. The others go through an Action
        // that invokes them by reflection and drops the result.
        if (argument is null && method.ReturnType == typeof(void))
            return copy => method.CreateDelegate(type, copy.Components[slot]);

        Maker[] makers = argument is null
            ? []
            : [values.Bind(method.GetParameters()[0].ParameterType, new DataText(data.Source, argument))];
        return copy =>
        {
            // The argument is made once for each copy, not at each call.
            var (component, arguments) = (copy.Components[slot], Array.ConvertAll(makers, make => make(copy)));
            // Exceptions from the method reach the caller unwrapped.
            return new Action(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        };
    }

    /// <summary>
    /// The first id picks the starting node, by keyword or by searching outwards from the origin;
    /// each later id steps down, or up for "parent". So "owner/door" looks for "door" below the
    /// owner. A failed step leaves null, which passes through the rest to the error.
    /// </summary>
    private NodeOutline Find(string path, Data data, Func<NodeOutline, bool> isOwner)
    {
        var ids = path.Split('/');
        var node = ids[0] switch
        {
            Self => origin,
            Parent => origin.Parent,
            Owner => origin.SelfAndAncestors().FirstOrDefault(isOwner),
            _ => origin.SelfAndAncestors()
                .Select(scope => scope.FindBelow(ids[0], data))
                .FirstOrDefault(found => found is not null),
        };
        foreach (var id in ids.Skip(1))
            node = id == Parent ? node?.Parent : node?.FindBelow(id, data);

        return node ?? throw data.Error($"there is no node \"{path}\" within reach of \"{origin.Id}\"");
    }
}
