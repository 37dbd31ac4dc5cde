/*
 * Gives every authored value its source line and the conversions that readers ask for. A
 * conversion returns the value in the wanted form or throws a ContentException that names the
 * line, so callers needn't check first.
 */
using System.Globalization;

namespace Cinderframe.Platform.Content;

/// <summary>An authored value that remembers its line. Once shared, it is never changed.</summary>
public abstract class Data(SourceLine source)
{
    public SourceLine Source { get; } = source;

    /// <summary>
    /// Only creates the exception; the caller throws it, which lets it stand after ?? or in a
    /// switch arm.
    /// </summary>
    public ContentException Error(string message) => new(Source, message);

    /// <summary>
    /// Relies on each subclass's ToString to describe the value: the text abc read as an int gives:
    /// expected a whole number, but found "abc".
    /// </summary>
    public ContentException Expected(string what) => Error($"expected {what}, but found {this}");

    public DataMap AsMap() => this as DataMap ?? throw Expected("a map");

    public DataList AsList() => this as DataList ?? throw Expected("a list");

    /// <summary>
    /// An unquoted null is a DataNull and not a text, so it fails here.
    /// </summary>
    public string AsText() => (this as DataText)?.Value ?? throw Expected("a text");

    /// <summary>
    /// Any value but a text passes null to TryParse, which fails like a malformed number. The
    /// invariant culture keeps "1.5" the same on every machine.
    /// </summary>
    public float AsFloat() =>
        float.TryParse((this as DataText)?.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Expected("a number");

    /// <summary>
    /// Fails on "3.0" and on numbers beyond the range of int.
    /// </summary>
    public int AsInt() =>
        int.TryParse((this as DataText)?.Value, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Expected("a whole number");

    /// <summary>
    /// Ignores case, but accepts no other words, such as yes or 1.
    /// </summary>
    public bool AsBool() => bool.TryParse((this as DataText)?.Value, out var value) ? value : throw Expected("true or false");

    /// <summary>One number stands for both.</summary>
    public Vector2 AsVector2() => this switch
    {
        DataObject { Value: Vector2 vector } => vector,
        DataText => new Vector2(AsFloat()),
        DataList { Items: [var x, var y] } => new Vector2(x.AsFloat(), y.AsFloat()),
        _ => throw Expected("[x, y]"),
    };

    /// <summary>One number stands for all three, and two leave z at <paramref name="missingZ"/>.</summary>
    public Vector3 AsVector3(float missingZ = 0) => this switch
    {
        DataObject { Value: Vector3 vector } => vector,
        DataText => new Vector3(AsFloat()),
        DataList { Items: [var x, var y] } => new Vector3(x.AsFloat(), y.AsFloat(), missingZ),
        DataList { Items: [var x, var y, var z] } => new Vector3(x.AsFloat(), y.AsFloat(), z.AsFloat()),
        _ => throw Expected("[x, y, z]"),
    };

    /// <summary>The items of a list, or the value alone.</summary>
    public IReadOnlyList<Data> OneOrMany() => this is DataList list ? list : [this];
}
