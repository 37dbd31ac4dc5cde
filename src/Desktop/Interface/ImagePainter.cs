/*
 * Turns an image into textured rectangles and triangles in the quad batch. Paint chooses the box
 * and the raster size, sets the batch's tint and transform, and then hands over to one of three
 * painters: sweep, tiles or slices. Tiles and slices are cut to the filled part in AddPart, while
 * a sweep limits itself by angle. The batch's tint and transform must be set before any shape is
 * added.
 */
namespace Cinderframe.Desktop;

/// <summary>Cuts an image into the shapes that show it: stretched, nine-sliced, tiled, or partly filled.</summary>
public sealed class ImagePainter(QuadBatch batch, SpriteAtlas atlas)
{
    /// <summary>A stretched sprite is rasterised at the nearest step, so that a growing image needs few pictures.</summary>
    private const float SizesPerDoubling = 4;

    private const int Octants = 8;

    public void Paint(Image image, Placement placement)
    {
        if (image.Source is not { } sprite || image.Fill <= 0 || image.Bounds.IsEmpty)
            return;

        var box = image.KeepsAspect ? Fitted(sprite.Size, image) : image.Bounds;
        // Sliced and tiled sprites keep their own scale, since their box grows by stretching the
        // middle or by repeating.
        var stretch = sprite.IsSliced || image.IsTiled ? Vector2.One : Stepped(box.Size / sprite.Size);
        if (atlas.Find(sprite, sprite.Size * stretch * placement.Density) is not { } picture)
            return;

        var tint = placement.Premultiplied(image.Color);
        // With premultiplied blending, alpha only says how much of the background to hide, so zero
        // alpha adds the colour to it.
        batch.Tint = image.IsAdditive ? tint with { W = 0 } : tint;
        batch.Transform = placement.Transform;

        // Snapping the size apart from the corner keeps a moving image from wobbling, and a thin line from vanishing.
        var corner = placement.Snap(box.Min);
        var pixels = Vector2.Max(Vector2.Round(box.Size * placement.PixelsPerUnit), Vector2.One);
        box = placement.IsPlain ? new Rect(corner, corner + pixels / placement.PixelsPerUnit) : box;

        if (image is { FillStyle: FillStyle.Radial, Fill: < 1 })
            PaintSweep(picture.Region, box, image);
        else if (image.IsTiled)
            PaintTiles(picture.Region, box, sprite.Size, Filled(box, image));
        else
            PaintSlices(picture, box, Middle(sprite, box, placement), Filled(box, image));
    }

    private static Vector2 Stepped(Vector2 stretch) => new(Stepped(stretch.X), Stepped(stretch.Y));

    /// <summary>
    /// Rounds to a quarter of a doubling. A stretch of 1.5 has a logarithm of 0.585, which times 4
    /// is 2.34 and rounds to 2, giving 2 to the power 0.5, or about 1.41.
    /// </summary>
    private static float Stepped(float stretch) =>
        MathF.Pow(2, MathF.Round(MathF.Log2(stretch) * SizesPerDoubling) / SizesPerDoubling);

    private static Rect Fitted(Vector2 shape, Image image)
    {
        // The smaller ratio wins, so the whole shape fits: 100 by 50 in 60 by 60 is scaled by 0.6
        // to 60 by 30.
        var size = shape * MathF.Min(image.Width / shape.X, image.Height / shape.Y);
        var corner = -size * image.Pivot.Shares();
        return new Rect(corner, corner + size);
    }

    private static Rect Middle(SpriteSource sprite, Rect box, Placement placement)
    {
        // At least one, so that a sprite without borders does not divide by zero.
        var borders = Vector2.Max(sprite.BottomLeftBorder + sprite.TopRightBorder, Vector2.One);
        // Shrinks borders that do not fit. Two borders of 20 in a box 30 wide are scaled by 0.75
        // to 15 each, leaving no middle.
        var squeeze = Vector2.Min(Vector2.One, box.Size / borders);
        return new Rect(
            placement.Snap(box.Min + sprite.BottomLeftBorder * squeeze),
            placement.Snap(box.Max - sprite.TopRightBorder * squeeze));
    }

    private static Rect Filled(Rect box, Image image)
    {
        // The part to leave out. A box 200 wide with a fill of 0.25 loses 150, at its right or,
        // when inverted, at its left. A full radial image passes through here too and loses
        // nothing.
        var empty = box.Size * (image.FillStyle == FillStyle.Vertical ? Vector2.UnitY : Vector2.UnitX) * (1 - image.Fill);
        return image.InvertsFill ? box with { Min = box.Min + empty } : box with { Max = box.Max - empty };
    }

    private static Rect Cell(Rect outer, Rect middle, int column, int row)
    {
        // Four cuts bound three columns and three rows, counted from the bottom left; cell 2, 0 is
        // the bottom right corner.
        ReadOnlySpan<Vector2> cuts = [outer.Min, middle.Min, middle.Max, outer.Max];
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>The point of the unit square's edge that a hand of a clock points to, some turns after twelve.</summary>
    private static Vector2 OnEdge(float turns)
    {
        // Sine goes to x and cosine to y, so zero turns points up and turns run clockwise.
        // Dividing by the longer side pushes the point from the circle to the square: 0.125 turns
        // gives the corner (1, 1).
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return (new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) + Vector2.One) / 2;
    }

    private void PaintSlices(SpritePicture picture, Rect box, Rect middle, Rect shown)
    {
        var (texture, uv) = picture.Region;
        var middleUv = new Rect(uv.At(picture.Middle.Min), uv.At(picture.Middle.Max));
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            // A middle of one colour is left out here and drawn below without a texture.
            if (picture.MiddleColor is null || (row, column) != (1, 1))
                AddPart(texture, Cell(box, middle, column, row), Cell(uv, middleUv, column, row), shown);
        }

        if (picture.MiddleColor is { W: > 0 } color)
        {
            // Changes the tint for whatever follows, so the bordering cells have to be added
            // first.
            batch.Tint *= color;
            AddPart(texture: null, middle, middleUv, shown);
        }
    }

    private void PaintTiles(AtlasRegion region, Rect box, Vector2 tile, Rect shown)
    {
        // Starts at the top left, so tiles that do not fit are cut at the right and the bottom.
        for (var top = box.Max.Y; top > box.Min.Y; top -= tile.Y)
        {
            for (var left = box.Min.X; left < box.Max.X; left += tile.X)
            {
                var corner = new Vector2(left, top - tile.Y);
                AddPart(region.Texture, new Rect(corner, corner + tile), region.Uv, shown);
            }
        }
    }

    private void PaintSweep(AtlasRegion region, Rect box, Image image)
    {
        var way = image.InvertsFill ? -1 : 1;
        // The square's corners lie at odd eighths of a turn, so a triangle for each eighth has a
        // straight outer edge. A fill of 0.3 gives two whole triangles and a third from 0.25 to
        // 0.3.
        for (var octant = 0f; octant / Octants < image.Fill; octant++)
        {
            var end = MathF.Min((octant + 1) / Octants, image.Fill);
            batch.AddTriangle(region, box, Alignment.Center.Shares(), OnEdge(way * octant / Octants), OnEdge(way * end));
        }
    }

    private void AddPart(Texture? texture, Rect box, Rect uv, Rect shown)
    {
        var part = box.Intersect(shown);
        if (part.IsEmpty)
            return;

        // Cuts the texture by the same shares as the box, so the picture is cropped and not
        // squeezed: keeping the left 4 of 10 units takes the left 0.4 of the coordinates.
        var (low, high) = ((part.Min - box.Min) / box.Size, (part.Max - box.Min) / box.Size);
        batch.AddRect(texture, part, new Rect(uv.At(low), uv.At(high)));
    }
}
