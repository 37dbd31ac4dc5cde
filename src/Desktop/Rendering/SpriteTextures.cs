using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>
/// The sprites that the 3D world uses, each a mipmapped texture of its own so that it can tile and shrink. A picture may look
/// them up on any thread while another draws; only <see cref="Prepare"/> and <see cref="Adopt"/> change what there is, but
/// for a set that waits, whose lookups make what is missing, and so belong on the window's thread.
/// </summary>
/// <param name="waits">For a single picture, which must be whole, where a running game would rather not stall.</param>
public sealed class SpriteTextures(GL gl, SpriteCatalogue sprites, bool waits) : IDisposable
{
    private const int SmallestSide = 64;
    private const int LargestSide = 1024;
    private const int LargestKeptSide = 256;

    private readonly Dictionary<(string Name, bool Repeats), Texture?> textures = [];
    private readonly Dictionary<(string Name, bool Repeats), Task<Raster?>> underWay = [];
    private readonly ConcurrentQueue<(string Name, bool Repeats)> missed = new();

    /// <summary>Starts on the tiling textures of a new scene, and lets go of the large ones that it has no use for.</summary>
    /// <returns>Whether a texture was let go of, which a picture recorded before may show.</returns>
    public bool Prepare(IEnumerable<string> names)
    {
        var (wanted, isAnyGone) = (names.Select(name => (name, true)).ToHashSet(), false);
        foreach (var (key, texture) in textures)
        {
            if (texture is { Width: > LargestKeptSide } && !wanted.Contains(key))
            {
                texture.Dispose();
                textures.Remove(key);
                isAnyGone = true;
            }
        }

        foreach (var key in underWay.Keys.Except(wanted).ToList())
            underWay.Remove(key);

        foreach (var key in wanted.Except(textures.Keys))
            JobFor(key);
        return isAnyGone;
    }

    /// <summary>Starts on the sprites looked up in vain, and makes textures of those rasterised since.</summary>
    public void Adopt()
    {
        while (missed.TryDequeue(out var key))
        {
            if (!textures.ContainsKey(key))
                JobFor(key);
        }

        foreach (var (key, job) in underWay)
        {
            if (job.IsCompleted)
                Adopt(key);
        }
    }

    /// <summary>Null if there is no such sprite, and for the few pictures that it takes to rasterise.</summary>
    public Texture? Tiling(string name) => Find((name, true));

    /// <inheritdoc cref="Tiling"/>
    public Texture? Single(string name) => Find((name, false));

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture?.Dispose();
    }

    private Texture? Find((string Name, bool Repeats) key)
    {
        if (textures.TryGetValue(key, out var texture))
            return texture;
        if (!waits)
        {
            missed.Enqueue(key);
            return null;
        }

        JobFor(key);
        return Adopt(key);
    }

    private Texture? Adopt((string Name, bool Repeats) key)
    {
        using var raster = underWay[key].GetAwaiter().GetResult();
        Texture? texture = null;
        if (raster is not null)
        {
            texture = new Texture(gl, raster.Width, raster.Height, raster.Bytes, key.Repeats);
            texture.MakeMipmaps(blendLevels: !Driver.IsSoftware(gl));
        }

        underWay.Remove(key);
        return textures[key] = texture;
    }

    private Task<Raster?> JobFor((string Name, bool Repeats) key) =>
        underWay.TryGetValue(key, out var job) ? job : underWay[key] = Begin(key.Name);

    private Task<Raster?> Begin(string name) => Task.Run(() => sprites.Find(name) is { } sprite ? Rasterise(sprite) : null);

    private static Raster Rasterise(SpriteSource sprite) => Raster.Of(sprite, SideFor(sprite.Size.X), SideFor(sprite.Size.Y));

    // A software rasteriser wraps a power of two much faster than any other size.
    private static int SideFor(float length) =>
        Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)length), SmallestSide, LargestSide);
}
