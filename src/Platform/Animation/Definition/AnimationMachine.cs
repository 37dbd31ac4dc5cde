namespace Cinderframe.Platform.Animation;

/// <summary>States, each with its clip, and the transitions between them. It starts in the first state.</summary>
[SharedAsset("animations")]
[LowerCaseKeys]
public sealed class AnimationMachine
{
    public Dictionary<string, AnimationState> States { get; init; } = [];
    public Transition[] Transitions { get; init; } = [];

    /// <summary>Starting values; any other parameter starts at 0.</summary>
    public Dictionary<string, float> Parameters { get; init; } = [];

    /// <summary>Machines that run alongside on the same parameters. Their poses add up.</summary>
    public AnimationMachine[] Layers { get; init; } = [];

    internal IEnumerable<AnimationMachine> WithLayers() => Layers.SelectMany(layer => layer.WithLayers()).Prepend(this);
}
