/*
 * Finds room for rasters on textures and returns where each one lies. Reserve keeps one open shelf
 * for each rounded height and fills it from left to right, stacking new shelves up the current
 * page. This class owns the textures, so Remove and Clear make the regions on them unusable.
 */
using Silk.NET.OpenGL;

namespace Cinderframe.Desktop;

/// <summary>Packs small pictures on shelves of shared textures. A large picture gets a texture of its own.</summary>
public sealed class AtlasPages(GL gl)
{
    private const int PageSize = 1024;
    /// <summary>
    /// Must stay below the page size: a shared picture then never spans a whole texture, which is
    /// how IsAlone tells the two kinds apart.
    /// </summary>
    private const int LargestShared = 400;
    private const int ShelfHeightStep = 8;

    private readonly List<Texture> textures = [];
    private readonly Dictionary<int, (Texture Page, int X, int Y)> openShelves = [];
    private Texture? page;
    private int pageFilled;

    public long PixelCount { get; private set; }

    public AtlasRegion Add(Raster raster)
    {
        if (raster.Width > LargestShared || raster.Height > LargestShared)
        {
            var own = Keep(new Texture(gl, raster.Width, raster.Height, raster.Bytes));
            // A raster starts with its top row, so v runs downwards: the bottom left is (0, 1) and
            // the top right (1, 0).
            return new AtlasRegion(own, new Rect(Vector2.UnitY, Vector2.UnitX));
        }

        using var padded = raster.WithGutter();
        var (texture, x, y) = Reserve(padded.Width, padded.Height);
        texture.Write(x, y, padded.Width, padded.Height, padded.Bytes);
        // The picture begins one pixel inside its gutter, which keeps linear filtering off the
        // neighbours. A 30 by 20 picture placed at (0, 0) has its bottom left at (1, 21) and its
        // top right at (31, 1).
        var bottomLeft = new Vector2(x + 1, y + 1 + raster.Height);
        var topRight = new Vector2(x + 1 + raster.Width, y + 1);
        return new AtlasRegion(texture, new Rect(bottomLeft / PageSize, topRight / PageSize));
    }

    /// <summary>Whether the region has a texture to itself, which <see cref="Remove"/> can free.</summary>
    public static bool IsAlone(AtlasRegion region) => region.Uv.Size.X == 1;

    /// <summary>
    /// Takes only a region for which IsAlone holds; on a shared page the other pictures would
    /// vanish too.
    /// </summary>
    public void Remove(AtlasRegion alone)
    {
        textures.Remove(alone.Texture);
        PixelCount -= alone.Texture.Width * alone.Texture.Height;
        alone.Texture.Dispose();
    }

    public void Clear()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        openShelves.Clear();
        // Makes the next Reserve start a page, which also resets the filled height.
        page = null;
        PixelCount = 0;
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        // Rounds up to a multiple of 8, so that similar heights share a shelf: 21 and 24 both give
        // 24.
        var shelfHeight = (height + ShelfHeightStep - 1) / ShelfHeightStep * ShelfHeightStep;
        if (!openShelves.TryGetValue(shelfHeight, out var place) || place.X + width > PageSize)
        {
            if (page is null || pageFilled + shelfHeight > PageSize)
            {
                page = Keep(new Texture(gl, PageSize, PageSize));
                pageFilled = 0;
            }

            // The shelf remembers its own page, so it goes on being filled after newer shelves
            // have moved to another page.
            place = (page, 0, pageFilled);
            pageFilled += shelfHeight;
        }

        openShelves[shelfHeight] = place with { X = place.X + width };
        return place;
    }

    private Texture Keep(Texture texture)
    {
        textures.Add(texture);
        PixelCount += texture.Width * texture.Height;
        return texture;
    }
}
