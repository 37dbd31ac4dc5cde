namespace Cinderframe.Desktop;

/// <summary>What the texture of an effect is multiplied by, and how white its core burns.</summary>
/// <param name="Color">Premultiplied: the less alpha it has, the more it adds to the picture instead of covering it.</param>
public readonly record struct Ink(Vector4 Color, float Heat)
{
    /// <summary>Light that hides a little of the floor keeps its hue there, where pure addition would bleach.</summary>
    private const float AdditiveCover = 0.22f;

    public static Ink Of(Color color, bool additive, float heat = 0)
    {
        var opacity = Maths.Clamp01(color.A);
        var brightness = MathF.Max(color.R, MathF.Max(color.G, color.B));
        return additive
            ? new Ink(new Vector4(color.Rgb, AdditiveCover * brightness) * opacity, heat * opacity * brightness * brightness)
            : new Ink(new Vector4(color.Rgb, 1) * opacity, 0);
    }
}
