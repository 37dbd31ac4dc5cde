namespace Cinderframe.Game.Combat;

/// <summary>How scatter calms down: quickly at first, then slowly, from 1 to 0 in exactly the given time.</summary>
public static class SettlingCurve
{
    /// <summary>The slope dx/dt at <paramref name="x"/>. <paramref name="seconds"/> must be above 0.</summary>
    public static float Rate(float x, float seconds, float steepness)
    {
        var span = steepness * seconds;
        var b = (MathF.Sqrt(span * span + 4 * span) - span) / 2;
        var c = (b - 1) / b;
        return -steepness * (x - c) * (x - c);
    }
}
