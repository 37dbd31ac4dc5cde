/*
 * Hashes the four whole-numbered corners round a point and blends their values, so equal points
 * give equal noise and nothing is stored.
 */
namespace Cinderframe.Platform.Graphics;

/// <summary>Smooth noise between 0 and 1 with features one unit across, the same on every run.</summary>
public static class ValueNoise
{
    public static float At(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var within = point - new Vector2(x, y);
        // Eases the blend, 0.25 becoming 0.156, so that the slope is 0 at cell borders and no
        // creases show.
        var blend = within * within * (new Vector2(3) - 2 * within);
        var below = float.Lerp(Corner(x, y), Corner(x + 1, y), blend.X);
        var above = float.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), blend.X);
        return float.Lerp(below, above, blend.Y);
    }

    private static float Corner(int x, int y)
    {
        var hash = (uint)(x * 374761393 + y * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & ushort.MaxValue) / (float)ushort.MaxValue;
    }
}
