/*
 * Indexes the sprite files by name up front and puts off parsing each one until it is needed.
 * Callers get the catalogue through Of, which goes by the content library's cache, and the
 * constructor wraps a call to Read in a Lazy for each name. Find forces that Lazy, so a malformed
 * file with a unique name goes unnoticed until its sprite is asked for.
 */
using System.Globalization;
using System.Xml;

namespace Cinderframe.Platform.UI;

/// <summary>The SVG files under <c>content/sprites</c>, by bare name. Only the opening tag of each is read here.</summary>
public sealed class SpriteCatalogue
{
    private readonly Dictionary<string, Lazy<SpriteSource>> sprites = [];

    private SpriteCatalogue(ContentLibrary content)
    {
        foreach (var file in content.Files("sprites", "*.svg"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (!sprites.TryAdd(name, new Lazy<SpriteSource>(() => Read(name, file))))
                throw new ContentException($"{file}: the sprite \"{name}\" is already defined at {sprites[name].Value.Path}");
        }
    }

    public IEnumerable<string> Names => sprites.Keys;

    public static SpriteCatalogue Of(ContentLibrary content) =>
        content.Cached(nameof(SpriteCatalogue), () => new SpriteCatalogue(content));

    /// <summary>
    /// An unknown name gives null, while a known but malformed file throws, and the Lazy keeps that
    /// exception and throws it again on later calls.
    /// </summary>
    public SpriteSource? Find(string name) => sprites.GetValueOrDefault(name)?.Value;

    private static SpriteSource Read(string name, string file)
    {
        try
        {
            using var svg = XmlReader.Create(file);
            svg.MoveToContent();
            var size = Numbers(svg.GetAttribute("viewBox")) is [_, _, > 0 and var width, > 0 and var height]
                ? new Vector2(width, height)
                : throw new FormatException("expected viewBox=\"x y width height\"");
            // A missing attribute yields no numbers and so no borders. With four, top and bottom
            // change places to suit y up: "1 2 3 4" gives low (1, 4) and high (3, 2).
            var (low, high) = Numbers(svg.GetAttribute("data-slice")) switch
            {
                [] => (Vector2.Zero, Vector2.Zero),
                [var all] => (new Vector2(all), new Vector2(all)),
                [var left, var top, var right, var bottom] => (new Vector2(left, bottom), new Vector2(right, top)),
                _ => throw new FormatException("expected data-slice=\"border\" or data-slice=\"left top right bottom\""),
            };
            return new SpriteSource(name, file, size, low, high);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ContentException($"{file}: {exception.Message}");
        }
    }

    private static float[] Numbers(string? list) => Array.ConvertAll(
        (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
