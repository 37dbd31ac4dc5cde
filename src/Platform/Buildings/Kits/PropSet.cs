namespace Cinderframe.Platform.Buildings;

/// <summary>Models to draw from, and the share of the possible places that get one.</summary>
[LowerCaseKeys]
public sealed class PropSet
{
    public float Chance { get; init; }
    public Model[] Models { get; init; } = [];
}
