namespace Cinderframe.Platform.Buildings;

/// <summary>What lies below the floor: the liquid in a channel, or the land round the building.</summary>
[LowerCaseKeys]
public sealed class Lowland
{
    public float Depth { get; init; } = 1.5f;
    public required Material Surface { get; init; }

    /// <summary>Repeats of the texture a second; a surface that flows is not darkened by shadows.</summary>
    public Vector2 Flow { get; init; }

    /// <summary>The light that it casts on its surroundings.</summary>
    public Color? Glow { get; init; }

    /// <summary>The share of the free cells where a prop is tried.</summary>
    public float Chance { get; init; }

    public Landmark[] Props { get; init; } = [];
}
