using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>The sprites that the 3D world uses, each a mipmapped texture of its own so that it can tile and shrink.</summary>
public sealed class SpriteTextures(GL gl, SpriteCatalogue sprites) : IDisposable
{
    private const int SmallestSide = 64;
    private const int LargestSide = 1024;

    private readonly Dictionary<(string Name, bool Repeats), Texture?> textures = [];
    private readonly Dictionary<string, Task<Raster>> underWay = [];

    /// <summary>Starts on the textures of a scene, all at once and off the main thread.</summary>
    public void Prepare(IEnumerable<Mesh> meshes)
    {
        foreach (var name in meshes.SelectMany(mesh => mesh.Sections).Select(section => section.Texture).OfType<string>())
        {
            if (!textures.ContainsKey((name, true)) && !underWay.ContainsKey(name) && sprites.Find(name) is { } sprite)
                underWay[name] = Task.Run(() => Rasterise(sprite));
        }
    }

    /// <summary>Null if there is no such sprite.</summary>
    public Texture? Tiling(string name) => Find(name, repeats: true);

    /// <inheritdoc cref="Tiling"/>
    public Texture? Single(string name) => Find(name, repeats: false);

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture?.Dispose();
    }

    private Texture? Find(string name, bool repeats)
    {
        if (!textures.TryGetValue((name, repeats), out var texture))
            textures[(name, repeats)] = texture = Load(name, repeats);
        return texture;
    }

    private Texture? Load(string name, bool repeats)
    {
        if (sprites.Find(name) is not { } sprite)
            return null;

        var raster = underWay.Remove(name, out var job) ? job.GetAwaiter().GetResult() : Rasterise(sprite);
        var texture = new Texture(gl, raster.Width, raster.Height, raster.Bytes, repeats);
        texture.MakeMipmaps(blendLevels: !Driver.IsSoftware(gl));
        return texture;
    }

    private static Raster Rasterise(SpriteSource sprite) => Raster.Of(sprite, SideFor(sprite.Size.X), SideFor(sprite.Size.Y));

    // A software rasteriser wraps a power of two much faster than any other size.
    private static int SideFor(float length) =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)length), SmallestSide, LargestSide);
}
