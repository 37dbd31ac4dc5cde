namespace Cinderframe.Game.Hud;

/// <summary>A bar with a trail, made of two filled images.</summary>
public sealed class PlayerAnimatedFillBar : AnimatedFillBar
{
    public required Image barForeground { get; init; }
    public required Image barAnimation { get; init; }

    public float fillAmount => barForeground.Fill;

    public override float BarFillAmount
    {
        get => barForeground.Fill;
        set => barForeground.Fill = value;
    }

    public override float AnimaionFillAmount
    {
        get => barAnimation.Fill;
        set => barAnimation.Fill = value;
    }

    public void SetFgColor(Color color) => barForeground.Color = color;

    /// <summary>Shows an amount of a whole and moves the trail; for the owner to call once a frame.</summary>
    public void Follow(float amount, float whole)
    {
        SetBarValue(whole > 0 ? Maths.Clamp01(amount / whole) : 0);
        Step();
    }
}
