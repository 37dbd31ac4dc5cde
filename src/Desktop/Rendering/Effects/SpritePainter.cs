/*
 * Draws a sprite's filled part on its PicturePlane. RegionOf selects the texture in the batch and
 * returns the area to read, so it has to run before any corner is added. Corner maps a share of
 * the sprite to both place and texture, which crops a partly filled picture instead of squeezing
 * it.
 */
namespace Cinderframe.Desktop;

/// <summary>Turns world sprites into quads, or into fans when they are filled round the clock.</summary>
public sealed class SpritePainter(EffectBatch batch, SpriteTextures textures)
{
    public void Paint(SpriteVisual sprite, in Viewpoint view)
    {
        var fill = Maths.Clamp01(sprite.Fill);
        if (fill == 0 || RegionOf(sprite) is not { } region)
            return;
        var plane = PicturePlane.Of(sprite, view);
        var ink = Ink.Of(sprite.Tint, sprite.Additive, sprite.Shape is { } shape ? ShapeAtlas.HeatOf(shape) : 0);
        // Added afterwards because Ink.Of gives no heat to ink that is not additive.
        ink = ink with { Heat = ink.Heat + sprite.Glow * sprite.Tint.A };

        if (sprite.FillStyle == FillStyle.Radial && fill < 1)
        {
            // Eighths of a turn end on the square's corners and on the middles of its sides.
            const int Wedges = 8;
            var middle = Corner(new Vector2(0.5f));
            // A fill of 0.3 makes three wedges, the last cut short at 0.3 instead of 0.375.
            for (var i = 0f; i < fill * Wedges; i++)
                batch.AddTriangle(middle, Corner(Rim(i / Wedges)), Corner(Rim(MathF.Min(fill, (i + 1) / Wedges))));
            return;
        }

        var reach = sprite.FillStyle == FillStyle.Vertical ? new Vector2(1, fill) : new Vector2(fill, 1);
        // A full radial fill also ends here, as a whole quad.
        batch.AddQuad(Corner(Vector2.Zero), Corner(reach with { X = 0 }), Corner(reach), Corner(reach with { Y = 0 }));

        EffectVertex Corner(Vector2 share) => new(plane.At((share - sprite.Pivot) * sprite.Size),
            new Vector2(region.X + region.Z * share.X, region.Y + region.W * (1 - share.Y)), ink);
    }

    private Vector4? RegionOf(SpriteVisual sprite)
    {
        if (sprite.Sprite is null)
            return sprite.Shape is { } shape ? batch.Use(shape) : null;
        if (textures.Single(sprite.Sprite) is not { } texture)
            return null;
        batch.Use(texture.Handle);
        return sprite.Region;
    }

    private static Vector2 Rim(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger part pushes the circle out to the square: 0 turns is the top
        // middle, 1/8 the top right corner.
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
