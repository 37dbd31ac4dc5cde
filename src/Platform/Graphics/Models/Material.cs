namespace Cinderframe.Platform.Graphics;

/// <summary>The look of a surface.</summary>
[SharedAsset("materials")]
public sealed record Material : IContentValue<Material>
{
    internal static readonly string[] Keys = ["color", "gloss", "glow", "halo", "texture", "tile"];

    public Color Color { get; init; } = new(0.54f, 0.58f, 0.65f);
    public float Gloss { get; init; } = 0.4f;
    public float Glow { get; init; }

    /// <summary>The size of the glow round a part, 1 being the usual.</summary>
    public float Halo { get; init; }

    /// <summary>A sprite that is painted over the colour.</summary>
    public string? Texture { get; init; }

    /// <summary>Units to one repeat of the texture; 0 fits it to each face.</summary>
    public float Tile { get; init; } = 2;

    public static Material Read(Data data, ContentLibrary content) => new Palette(content).Resolve(data);

    /// <summary>Projects the texture along the axis that is nearest to the normal.</summary>
    public Vector2 UvOf(Vector3 point, Vector3 normal, Extent part)
    {
        var place = Tile > 0 ? point / Tile : (point - part.Min) / Vector3.Max(part.Size, new Vector3(1e-4f));
        var lean = Vector3.Abs(normal);
        if (lean.Y >= lean.X - 1e-3f && lean.Y >= lean.Z - 1e-3f)
            return new Vector2(place.X, 1 - place.Z);
        var across = lean.X > lean.Z ? (normal.X > 0 ? place.Z : 1 - place.Z) : (normal.Z < 0 ? place.X : 1 - place.X);
        return new Vector2(across, 1 - place.Y);
    }

    /// <summary>This material with whichever of its keys the map holds.</summary>
    internal Material Amended(DataMap map, ContentLibrary content)
    {
        var glow = map.Find("glow")?.AsFloat();
        return new Material
        {
            Color = map.Find("color") is { } color ? Color.Read(color, content) : Color,
            Gloss = map.Find("gloss")?.AsFloat() ?? Gloss,
            Glow = glow ?? Glow,
            Halo = map.Find("halo")?.AsFloat() ?? glow ?? Halo,
            Texture = map.Find("texture") is { } texture ? SpriteNamed(texture, content) : Texture,
            Tile = map.Find("tile")?.AsFloat() ?? Tile,
        };
    }

    private static string? SpriteNamed(Data name, ContentLibrary content) => name is DataNull
        ? null
        : SpriteCatalogue.Of(content).Find(name.AsText())?.Name ?? throw name.Error($"there is no sprite {name}");
}
