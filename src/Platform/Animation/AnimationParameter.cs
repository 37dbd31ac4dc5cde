namespace Cinderframe.Platform.Animation;

/// <summary>A float, bool or trigger of one animator. A bool or trigger that is set has the value 1.</summary>
internal sealed class AnimationParameter
{
    public float Value { get; set; }
    public bool IsTrigger { get; set; }
}
