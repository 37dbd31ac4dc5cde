namespace Cinderframe.Game.Combat;

/// <summary>How scatter calms down: quickly at first, then slowly, from 1 to 0 in exactly the given time.</summary>
public readonly struct SettlingCurve
{
    private readonly float steepness;

    /// <summary>The value below 0 that the curve heads for.</summary>
    private readonly float asymptote;

    /// <param name="seconds">Must be above 0.</param>
    public SettlingCurve(float seconds, float steepness)
    {
        var span = steepness * seconds;
        var b = (MathF.Sqrt(span * span + 4 * span) - span) / 2;
        asymptote = (b - 1) / b;
        this.steepness = steepness;
    }

    /// <summary>The slope dx/dt at <paramref name="x"/>.</summary>
    public float Rate(float x) => -steepness * (x - asymptote) * (x - asymptote);
}
