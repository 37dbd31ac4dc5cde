namespace Cinderframe.Platform.Buildings;

/// <summary>A strip of a wall's face, from where the one below it ends.</summary>
[LowerCaseKeys]
public sealed class WallBand
{
    /// <summary>How far behind the border of the cell it ends.</summary>
    public float Inset { get; init; }

    public float Height { get; init; }
    public required Material Material { get; init; }
}
