/*
 * Walks the parser's events recursively and builds a tree of Data. Read makes a new reader for
 * each text, so anchors and the parser's position are never shared between files. Each method
 * consumes exactly the events of its own value, leaving the parser at the next one.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Cinderframe.Platform.Content;

/// <summary>
/// Turns the text of one file into <see cref="Data"/>. Anchors, aliases and <c>&lt;&lt;</c> work within the file.
/// </summary>
public sealed class YamlReader
{
    private const string MergeKey = "<<";

    private readonly Dictionary<AnchorName, Data> anchors = [];
    private readonly Parser parser;
    private readonly string file;

    private YamlReader(string text, string file)
    {
        parser = new Parser(new StringReader(text));
        this.file = file;
    }

    /// <summary>
    /// The parser's current event is the one to be consumed next, so this must be read before
    /// consuming it.
    /// </summary>
    private SourceLine Here => new(file, (int)(parser.Current?.Start.Line ?? 1));

    public static DataMap Read(string text, string file)
    {
        try
        {
            return new YamlReader(text, file).ReadDocument();
        }
        catch (YamlException exception)
        {
            // Syntax errors take the same form as other content mistakes, with the line where they
            // start.
            throw new ContentException(new SourceLine(file, (int)exception.Start.Line), exception.Message);
        }
    }

    private DataMap ReadDocument()
    {
        parser.Consume<StreamStart>();
        // A text without a document, such as an empty file, counts as an empty map.
        return parser.TryConsume<DocumentStart>(out _) ? ReadValue(Here).AsMap() : new DataMap(Here);
    }

    private Data ReadValue(SourceLine source)
    {
        // An alias yields the very object that was anchored, so its errors name the line of the
        // anchor.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(source, $"no anchor &{alias.Value}");

        var start = parser.Consume<NodeEvent>();
        // Only unquoted scalars can be null or missing; "null" in quotes is an ordinary text.
        Data value = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "null" } => new DataNull(source),
            Scalar { Style: ScalarStyle.Plain, Value: "" } =>
                throw new ContentException(source, "a value is missing (write {} for an empty map, and colours in quotes)"),
            Scalar scalar => new DataText(source, scalar.Value),
            SequenceStart => new DataList(source, ReadItems()),
            _ => ReadMap(source),
        };
        // Stored after the value is complete, so an alias inside its own anchor isn't found.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = value;

        return value;
    }

    private IEnumerable<Data> ReadItems()
    {
        while (!parser.TryConsume<SequenceEnd>(out _))
            yield return ReadValue(Here);
    }

    private DataMap ReadMap(SourceLine source)
    {
        var map = new DataMap(source);
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            // The value takes the line of its key, even if it starts further down.
            var line = Here;
            var key = parser.Consume<Scalar>().Value;
            if (map.Find(key) is not null)
                throw new ContentException(line, $"\"{key}\" is given twice");

            map[key] = ReadValue(line);
        }

        // The map's own keys win wherever the merge key stands: shared {a: 1, b: 2} with b: 3
        // gives a: 1, b: 3.
        return map.Find(MergeKey) is { } shared ? DataMap.Merge(shared.AsMap(), map.Without(MergeKey)).AsMap() : map;
    }
}
