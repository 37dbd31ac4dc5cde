/*
 * Turns one script line into a node: the first key picks a vocabulary entry, Blanks fills it from
 * the line, leftover keys are merged in, and short forms of waves and dialogues are spelled out.
 * ScriptExpander then chains the results through Reference and Link.
 */
namespace Cinderframe.Game.Missions;

/// <summary>A line such as <c>{ reach: exit, seconds: 30 }</c>, spelled out as the node that its first word stands for.</summary>
internal sealed record ScriptLine(string Id, DataMap Node, bool IsGoal)
{
    private const string Vocabulary = "vocabulary";
    private const string IdKey = "id";

    public DataText Reference => new(Node.Source, Id);

    private DataMap MainComponent => Node.First().Value.AsMap();

    public static ScriptLine Read(Data data, string id, ContentLibrary content)
    {
        // A bare word becomes a map with a null value, so its blank falls back to the default.
        var line = data is DataText bare ? new DataMap(data.Source) { [bare.Value] = new DataNull(data.Source) } : data.AsMap();
        var word = line.Keys.FirstOrDefault() ?? throw data.Expected("a script line");
        var blanks = new Blanks(line, word);
        // Must run before Unused, because filling is what records the keys that blanks asked for.
        var node = blanks.Fill(content.Folder(Vocabulary).Resolve(word, data).AsMap());
        var mainName = node.Keys.First();
        foreach (var (key, value) in blanks.Unused().Without(IdKey))
        {
            // A map whose key names a component of the node extends that component; anything else
            // becomes a member of the main, first component.
            var isComponent = value is DataMap && node.Find(key) is not null;
            var owner = isComponent ? node : node[mainName].AsMap();
            owner[key] = DataMap.Merge(owner.Find(key), value);
        }

        // Comes after the merge, so waves given as a leftover key are spelled out too.
        SpellOut(node, content);
        var isGoal = content.Types.Find(mainName, typeof(GoalBehaviour)) is not null;
        return new ScriptLine(line.Find(IdKey)?.AsText() ?? id, node, isGoal);
    }

    /// <summary>Adds the steps to one of the goal's lists.</summary>
    public void Link(string member, List<Data> steps)
    {
        var listed = MainComponent.Find(member)?.OneOrMany() ?? [];
        // Copies the steps into a new list, since ScriptExpander clears and reuses its own.
        MainComponent[member] = new DataList(Node.Source, [.. listed, .. steps]);
    }

    private static void SpellOut(DataMap map, ContentLibrary content)
    {
        // Walks a copy because entries are replaced in the loop. Only nested maps are searched,
        // not lists.
        foreach (var (key, value) in map.ToList())
        {
            if (key == nameof(EnemiesSpawner.waves))
                map[key] = WaveNotation.SpellOut(value);
            else if (key == nameof(DialogItem.Dialog) && value is DataText name)
                map[key] = DialogueNotation.SpellOut(name, content);
            else if (value is DataMap inner)
                SpellOut(inner, content);
        }
    }
}
