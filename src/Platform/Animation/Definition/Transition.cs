namespace Cinderframe.Platform.Animation;

/// <summary>A way from some states of a machine to another.</summary>
[LowerCaseKeys]
public sealed class Transition
{
    public const float DefaultBlend = 0.12f;

    /// <summary>State names, separated by spaces; none means any state.</summary>
    public string? From { get; init; }

    public required string To { get; init; }
    public Condition When { get; init; } = new([]);

    /// <summary>The cycles that must have been played first.</summary>
    public float After { get; init; }

    /// <summary>Seconds of cross-fade.</summary>
    public float Blend { get; init; } = DefaultBlend;
}
