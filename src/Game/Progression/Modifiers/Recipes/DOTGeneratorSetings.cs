/*
 * Draws damage per second, duration, kind and activation separately and packs them into one
 * modifier; probability and count are passed along whichever style was drawn.
 */
using static Cinderframe.Game.Combat.WeaponModifier;

namespace Cinderframe.Game.Progression;

/// <summary>The recipe for damage over time.</summary>
public sealed class DOTGeneratorSetings : ModifierGeneratorSettings
{
    private const float OccasionalBonus = 1.5f;

    private static readonly DamageType[] Kinds = [DamageType.Energy, DamageType.Acid, DamageType.Burn];

    public required Vector2 DotTime { get; init; }
    public required Vector2 DotDpsAsPercentage { get; init; }

    public override WeaponModifier GetModifier(WeaponStats stats, bool isOdd)
    {
        var dps = ShareOfDps(stats, DotDpsAsPercentage);
        var duration = Rng.Range((int)DotTime.X, (int)DotTime.Y);
        // Beams skip the style draw, so they never get the bonus below.
        var style = stats.WeaponType.IsBeam ? ActivationStyle.Always : DrawStyle();
        // An effect that does not start every time is stronger in return: 10 a second becomes 15.
        if (style != ActivationStyle.Always)
            dps *= OccasionalBonus;
        return new DotModifier(AnyOf(Kinds), dps, duration, style, DrawProbability(), DrawCount());
    }
}
