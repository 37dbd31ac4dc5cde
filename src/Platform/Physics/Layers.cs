/*
 * Turns layer names into bits by their position in one table. Mask refuses an unknown name, while
 * Of, used for a node's layer, counts it as the default.
 */
namespace Cinderframe.Platform.Physics;

/// <summary>The layers that physics queries can tell apart.</summary>
public static class Layers
{
    public const string Default = Node.DefaultLayer;
    public const string Units = "Units";
    public const string Targetables = "Targetables";
    public const string Obstacles = "Obstacles";
    public const string Props = "Props";
    public const string Debris = "Debris";
    public const string Test = "test";

    /// <summary>
    /// The default layer must stay first, because Of falls back to index 0.
    /// </summary>
    private static readonly string[] Names = [Default, Units, Targetables, Obstacles, Props, Debris, Test];

    public static LayerMask Mask(params ReadOnlySpan<string> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            var index = Array.IndexOf(Names, layer);
            if (index < 0)
                throw new ArgumentException($"'{layer}' is not a physics layer.", nameof(layers));
            // Units at index 1 and Obstacles at index 3 give 2 | 8 = 10. A repeated name changes
            // nothing.
            bits |= 1 << index;
        }

        return new LayerMask(bits);
    }

    /// <summary>Layers that only cameras care about count as the default one.</summary>
    internal static LayerMask Of(string layer) => new(1 << Math.Max(0, Array.IndexOf(Names, layer)));
}
