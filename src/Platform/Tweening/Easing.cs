namespace Cinderframe.Platform.Tweening;

/// <summary>
/// The curves behind <see cref="Ease"/>. Each family is defined by its "in" form, and mirrored for the other two.
/// </summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float Overshoot = 1.70158f;
    private const int FlashPasses = 3;

    public static float Evaluate(this Ease ease, float time)
    {
        if (ease == Ease.Linear || time is <= 0 or >= 1)
            return Maths.Clamp01(time);

        if (ease == Ease.Flash)
            return Flash(time);

        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, time * 2) / 2 : 1 - In(family, 2 - time * 2) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A pass each third of the way, there and back by turns, so that an odd count ends where it should.</summary>
    private static float Flash(float t)
    {
        var pass = MathF.Min(MathF.Floor(t * FlashPasses), FlashPasses - 1);
        var along = t * FlashPasses - pass;
        return pass % 2 == 0 ? along : 1 - along;
    }

    /// <summary>Four parabolas: the fall, and three ever lower hops.</summary>
    private static float Bounce(float t)
    {
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - middle, 2) + height;
    }
}
