using ShimSkiaSharp;
using ShimSkiaSharp.Editing;

namespace Cinderframe.Desktop;

/// <summary>Svg.Skia ignores <c>stitchTiles</c>, which would leave a seam wherever a texture of noise repeats.</summary>
internal static class SeamlessNoise
{
    /// <summary>Makes each turbulence that feeds a colour matrix repeat with the picture.</summary>
    public static void Stitch(SKPicture picture)
    {
        var size = new SKPointI((int)picture.CullRect.Width, (int)picture.CullRect.Height);
        foreach (var layer in picture.FindCommands<SaveLayerCanvasCommand>())
        {
            if (layer.Paint?.ImageFilter is not ColorFilterImageFilter { Input: PaintImageFilter { Paint: { } paint } })
                continue;
            paint.Shader = paint.Shader switch
            {
                PerlinNoiseFractalNoiseShader noise => noise with { TileSize = size },
                PerlinNoiseTurbulenceShader noise => noise with { TileSize = size },
                var other => other,
            };
        }
    }
}
