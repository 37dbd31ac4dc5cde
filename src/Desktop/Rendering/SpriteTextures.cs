using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>The sprites that the 3D world uses, each a mipmapped texture of its own so that it can tile and shrink.</summary>
public sealed class SpriteTextures(GL gl, SpriteCatalogue sprites) : IDisposable
{
    private const int SmallestSide = 64;
    private const int LargestSide = 1024;

    private readonly Dictionary<(string Name, bool Repeats), Texture?> textures = [];

    /// <summary>Null, after an error in the log, if there is no such sprite.</summary>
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
        {
            Log.Error($"There is no sprite \"{name}\".");
            return null;
        }

        var raster = Raster.Of(sprite, SideFor(sprite.Size.X), SideFor(sprite.Size.Y));
        var texture = new Texture(gl, raster.Width, raster.Height, raster.Bytes, repeats);
        texture.MakeMipmaps(blendLevels: !Driver.IsSoftware(gl));
        return texture;
    }

    // A software rasteriser wraps a power of two much faster than any other size.
    private static int SideFor(float length) =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)length), SmallestSide, LargestSide);
}
