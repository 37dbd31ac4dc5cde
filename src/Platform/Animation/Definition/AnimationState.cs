namespace Cinderframe.Platform.Animation;

/// <summary>A clip and the way it is played.</summary>
[LowerCaseKeys]
public sealed class AnimationState
{
    public float Seconds { get; init; } = 1;
    public bool Loop { get; init; } = true;

    /// <summary>The state that follows after one cycle.</summary>
    public string? Then { get; init; }

    /// <summary>The float parameter that multiplies the pace.</summary>
    public string? Speed { get; init; }

    /// <summary>The float parameter, read from 0 to 1, that multiplies the size of the motion.</summary>
    public string? Weight { get; init; }

    /// <summary>Keyed by one or more joint ids, separated by spaces.</summary>
    public Dictionary<string, JointMotion> Joints { get; init; } = [];

    /// <summary>Each at a share of the cycle.</summary>
    public (float At, string Method)[] Events { get; init; } = [];

    internal bool Repeats => Loop && Then is null;
}
