/*
 * Holds four float channels as an immutable value and converts them to and from vectors, bytes and
 * content data. Read passes hexadecimal text to TryParse, which unpacks it for FromBytes, and
 * takes a list's numbers as channels directly.
 */
using System.Globalization;

namespace Cinderframe.Platform.Mathematics;

/// <summary>A colour with channels from 0 to 1, authored as "#rrggbb", "#rrggbbaa" or a list of channels.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IContentValue<Color>
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float share)
    {
        // Clamping the share keeps the mix between the two colours: a share of 1.5 gives the
        // second one.
        var mix = Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(share));
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>Reads six or eight hexadecimal digits.</summary>
    public static bool TryParse(ReadOnlySpan<char> digits, out Color color)
    {
        color = default;
        // This style refuses signs, spaces and a 0x prefix, so eight characters at most always fit
        // in 32 bits.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits lack an alpha byte, so an opaque one is appended: 63ddd8 becomes 63ddd8ff.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;

        // Each cast keeps the low eight bits, red coming from the top: 63 is 99, so R is 99 / 255,
        // about 0.39.
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>
    /// The pattern strips the # because TryParse wants bare digits; malformed digits, or a list
    /// without three or four items, reach the throw.
    /// </summary>
    public static Color Read(Data data, ContentLibrary content) => data switch
    {
        DataText { Value: ['#', .. var digits] } when TryParse(digits, out var color) => color,
        DataList { Items: [var r, var g, var b] } => new Color(r.AsFloat(), g.AsFloat(), b.AsFloat()),
        DataList { Items: [var r, var g, var b, var a] } => new Color(r.AsFloat(), g.AsFloat(), b.AsFloat(), a.AsFloat()),
        _ => throw data.Expected("a colour in quotes, such as \"#63ddd8\""),
    };

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
