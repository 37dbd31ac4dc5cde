namespace Cinderframe.Game.Hud;

/// <summary>A bar that drops at once while a trail follows a moment later, so that recent damage stays visible.</summary>
public class AnimatedFillBar
{
    private const float AnimationDelay = 0.5f;
    private const float BarFillSpeed = 2;

    private float timeSinceLastChange;
    private float? trailGoal;

    public Node? rootObject { get; init; }
    public bool cancelAnimationWhenGrow { get; init; }

    public virtual float BarFillAmount { get; set; }
    public virtual float AnimaionFillAmount { get; set; }

    public void SetBarValue(float value)
    {
        if (Maths.Approximately(value, BarFillAmount))
            return;
        StartSequence();
        if (value > BarFillAmount)
        {
            trailGoal = null;
            if (cancelAnimationWhenGrow || AnimaionFillAmount > BarFillAmount)
                AnimaionFillAmount = value;
        }

        BarFillAmount = value;
    }

    /// <summary>Moves the trail. The bar's owner calls this once a frame.</summary>
    public void Step()
    {
        StartTween();
        if (trailGoal is { } goal && !Maths.Approximately(goal, AnimaionFillAmount))
            AnimaionFillAmount = Maths.MoveTowards(AnimaionFillAmount, goal, BarFillSpeed * Clock.Delta);
    }

    private void StartSequence() => timeSinceLastChange = Clock.Time;

    /// <summary>The trail sets off only once the value has been still for a moment.</summary>
    private void StartTween()
    {
        if (Clock.Time - timeSinceLastChange > AnimationDelay)
            trailGoal = BarFillAmount;
    }
}
