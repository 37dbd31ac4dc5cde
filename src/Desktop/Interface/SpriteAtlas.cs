using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Rasterises each sprite off the main thread, once for each size at which it is shown.</summary>
public sealed class SpriteAtlas(GL gl) : IDisposable
{
    private const int PixelBudget = 48 << 20;

    /// <summary>Large pictures that are out of sight are kept up to this many pixels, so that a screen reopens at once.</summary>
    private const int UnseenBudget = 2 << 20;

    private const int LargestSide = 2560;

    private readonly AtlasPages pages = new(gl);
    private readonly Dictionary<(string Name, int Width, int Height), SpritePicture> pictures = [];
    private readonly Dictionary<string, SpritePicture> latest = [];
    private readonly Dictionary<string, (SpriteSource Sprite, Task<Raster> Raster)> underWay = [];
    private readonly List<(SpriteSource Sprite, Task<Raster> Raster)> done = [];
    private readonly Dictionary<AtlasRegion, int> largeLastSeen = [];
    private int frame;

    /// <summary>Counts the times that pictures were thrown away: one found before a change of it may be gone.</summary>
    public int Evictions { get; private set; }

    /// <summary>For a single picture, which must be whole, where a running game would rather not stall.</summary>
    public bool Waits { get; set; }

    /// <summary>Until the size asked for is ready this gives another, or null when there is none yet.</summary>
    public SpritePicture? Find(SpriteSource sprite, Vector2 pixels)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        var key = (sprite.Name, Width: (int)size.X, Height: (int)size.Y);
        if (pictures.TryGetValue(key, out var picture))
            return Seen(picture);

        // One job to a sprite at a time, so that dragging the window's edge does not queue every size on the way.
        if (!underWay.TryGetValue(sprite.Name, out var job))
            underWay[sprite.Name] = job = (sprite, Begin(sprite, key.Width, key.Height));
        if (Waits)
            Store(sprite, job.Raster.GetAwaiter().GetResult());
        return latest.TryGetValue(sprite.Name, out picture) ? Seen(picture) : null;
    }

    /// <summary>
    /// Keeps the pictures rasterised since the last call, or starts afresh once too many sizes have gathered. No picture may be
    /// kept across this call if it changes <see cref="Evictions"/>. Call it before anything is drawn: a software rasteriser has a
    /// texture's writer wait for all that it has been given.
    /// </summary>
    public void BeginFrame()
    {
        frame++;
        DropLongestUnseen();
        if (pages.PixelCount > PixelBudget)
        {
            Evictions++;
            pages.Clear();
            pictures.Clear();
            latest.Clear();
            largeLastSeen.Clear();
        }

        foreach (var job in underWay.Values)
        {
            if (job.Raster.IsCompleted)
                done.Add(job);
        }

        foreach (var (sprite, raster) in done)
            Store(sprite, raster.GetAwaiter().GetResult());
        done.Clear();
    }

    public void Dispose() => pages.Clear();

    private static Task<Raster> Begin(SpriteSource sprite, int width, int height) => Task.Run(() =>
    {
        try
        {
            return Raster.Of(sprite, width, height);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or System.Xml.XmlException)
        {
            Console.Error.WriteLine($"{sprite.Path}: {fault.Message}");
            return new Raster(width, height);
        }
    });

    private SpritePicture Seen(SpritePicture picture)
    {
        if (AtlasPages.IsAlone(picture.Region))
            largeLastSeen[picture.Region] = frame;

        return picture;
    }

    private void DropLongestUnseen()
    {
        var (unseenPixels, oldest, oldestFrame) = (0, default(AtlasRegion), frame);
        foreach (var (region, lastSeen) in largeLastSeen)
        {
            if (lastSeen < frame - 1)
                unseenPixels += region.Texture.Width * region.Texture.Height;
            if (lastSeen < oldestFrame)
                (oldest, oldestFrame) = (region, lastSeen);
        }

        if (unseenPixels > UnseenBudget)
            Drop(oldest);
    }

    private void Drop(AtlasRegion region)
    {
        var key = pictures.First(entry => entry.Value.Region == region).Key;
        if (pictures.Remove(key, out var picture) && latest.GetValueOrDefault(key.Name) == picture)
            latest.Remove(key.Name);

        largeLastSeen.Remove(region);
        pages.Remove(region);
        Evictions++;
    }

    private void Store(SpriteSource sprite, Raster raster)
    {
        var size = new Vector2(raster.Width, raster.Height);
        var low = Vector2.Round(sprite.BottomLeftBorder / sprite.Size * size);
        var high = Vector2.Round(sprite.TopRightBorder / sprite.Size * size);
        var middleColor = raster.FlatColorWithin(left: (int)low.X, top: (int)high.Y, right: (int)high.X, bottom: (int)low.Y);
        var picture = new SpritePicture(pages.Add(raster), new Rect(low / size, Vector2.One - high / size), middleColor);
        pictures[(sprite.Name, raster.Width, raster.Height)] = latest[sprite.Name] = picture;
        underWay.Remove(sprite.Name);
        raster.Dispose();
    }
}
