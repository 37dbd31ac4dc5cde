namespace Cinderframe.Platform.Buildings;

/// <summary>One kind of floor in a kit.</summary>
[LowerCaseKeys]
public sealed class Flooring
{
    public required Material Surface { get; init; }

    /// <summary>The strip along its border with other floors.</summary>
    public Material? Edge { get; init; }

    public float EdgeWidth { get; init; } = 0.22f;

    /// <summary>Flat things within one cell: hatches, drains, spills.</summary>
    public PropSet Details { get; init; } = new();
}
