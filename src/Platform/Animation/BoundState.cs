namespace Cinderframe.Platform.Animation;

/// <summary>A state of a machine, tied to the joints, parameters and methods of one animator.</summary>
internal sealed class BoundState(AnimationState definition)
{
    public AnimationState Definition { get; } = definition;
    public AnimationParameter? Speed { get; init; }
    public AnimationParameter? Weight { get; init; }
    public required (int Joint, JointMotion Motion, int PlaceInRow)[] Tracks { get; init; }
    public required (float At, Action Call)[] Events { get; init; }
    public List<BoundTransition> Exits { get; } = [];
    public BoundState? Next { get; set; }
}
