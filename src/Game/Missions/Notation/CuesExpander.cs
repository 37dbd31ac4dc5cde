namespace Cinderframe.Game.Missions;

/// <summary>The <c>cues</c> key of a mission: named script lines that a wave, a door or a boss starts when it is time.</summary>
public sealed class CuesExpander : INodeExpander
{
    public string Key => "cues";

    public DataMap Expand(Data value, ContentLibrary content)
    {
        var nodes = new DataMap(value.Source);
        foreach (var (id, line) in value.AsMap())
            nodes[id] = ScriptLine.Read(line, id, content).Node;

        return nodes;
    }
}
