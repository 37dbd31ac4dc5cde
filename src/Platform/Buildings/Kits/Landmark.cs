namespace Cinderframe.Platform.Buildings;

/// <summary>A model that covers a block of cells, centred on it.</summary>
[LowerCaseKeys]
public sealed class Landmark
{
    public required Model Model { get; init; }

    /// <summary>In cells, along the model's x.</summary>
    public int Width { get; init; } = 1;

    /// <summary>In cells, along the model's z.</summary>
    public int Depth { get; init; } = 1;
}
