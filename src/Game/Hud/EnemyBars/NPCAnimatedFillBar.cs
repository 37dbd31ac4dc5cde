namespace Cinderframe.Game.Hud;

/// <summary>A bar in the world: two layers one unit wide, pivoted in the centre, that shrink towards their left end.</summary>
public sealed class NPCAnimatedFillBar : AnimatedFillBar
{
    private const float FullWidth = 0.984f;

    public required Node barForeground { get; init; }
    public required Node barAnimation { get; init; }

    public override float BarFillAmount
    {
        get => barForeground.LocalScale.X / FullWidth;
        set => Draw(barForeground, value);
    }

    public override float AnimaionFillAmount
    {
        get => barAnimation.LocalScale.X / FullWidth;
        set => Draw(barAnimation, value);
    }

    private static void Draw(Node layer, float value)
    {
        var width = value * FullWidth;
        layer.LocalScale = layer.LocalScale with { X = width };
        layer.LocalPosition = layer.LocalPosition with { X = (width - FullWidth) / 2 };
    }
}
