/*
 * Gives the recipes their shared draws, so that a subclass only has to turn numbers into a
 * modifier. ModifierGenerator asks IsCompatable, weighs the recipe by Probability and calls
 * GetModifier on the one it picks. ByQuality and the helpers built like it lean on the weapon's
 * NormalizedQuality, while the Draw helpers ignore it.
 */
using static Cinderframe.Game.Combat.WeaponModifier;

namespace Cinderframe.Game.Progression;

/// <summary>A recipe for one kind of modifier. Ranges are pairs of least and most; better weapons draw nearer the most.</summary>
public abstract class ModifierGeneratorSettings : DataAsset
{
    protected const float PerCent = 100;

    private const float Spread = 0.166f;

    protected static readonly DamageType[] AmmoTypes =
        [DamageType.Rocket, DamageType.Energy, DamageType.LightKinetic, DamageType.HeavyKinetic, DamageType.Missiles];

    /// <summary>The weight of the recipe among the others.</summary>
    public int Probability { get; init; } = 5;

    public int activationStyleAlwaysProbability { get; init; }
    public int activationStyleProbabilityProbability { get; init; }
    public int activationStyleCountProbability { get; init; }

    /// <summary>In percent.</summary>
    public Vector2 probabilityRange { get; init; } = new(PerCent);

    public Vector2 countRange { get; init; } = Vector2.One;

    /// <summary>The colour by which tools show how rare the recipe is.</summary>
    public Color getColor => Probability switch
    {
        <= 1 => new Color(1, 0.92156863f, 0.015686275f, 1),
        2 => new Color(0, 1, 0, 1),
        3 => new Color(0, 1, 1, 1),
        4 => Color.White,
        _ => new Color(0.5f, 0.5f, 0.5f, 1),
    };

    public virtual bool IsCompatable(WeaponStats stats) => true;

    public abstract WeaponModifier GetModifier(WeaponStats stats, bool isOdd);

    protected static float ByQuality(WeaponStats stats, Vector2 range) =>
        Utilities.RandomWithBias(stats.NormalizedQuality, range.X, range.Y, Spread);

    /// <summary>
    /// A drawn 50 percent for a weapon of 200 DPS gives 100.
    /// </summary>
    protected static float ShareOfDps(WeaponStats stats, Vector2 percentRange) =>
        ByQuality(stats, percentRange) / PerCent * stats.DPS;

    protected static T AnyOf<T>(IEnumerable<T> choices)
    {
        var list = choices.ToList();
        // The upper bound is exclusive, so passing the count still reaches the last item; an empty
        // list throws.
        return list[Rng.Range(0, list.Count)];
    }

    /// <summary>
    /// The drawn index is cast straight to the enum, so the weights must stay in the order of its
    /// values.
    /// </summary>
    protected ActivationStyle DrawStyle() => (ActivationStyle)WeightedDraw.Index(
        activationStyleAlwaysProbability, activationStyleProbabilityProbability, activationStyleCountProbability);

    /// <summary>
    /// The added 1 lets the whole-number draw reach the top: 20 to 40 gives 0.20 to 0.40 in steps
    /// of 0.01.
    /// </summary>
    protected float DrawProbability() => Rng.Range((int)probabilityRange.X, (int)probabilityRange.Y + 1) / PerCent;

    protected int DrawCount() => Rng.Range((int)countRange.X, (int)countRange.Y + 1);

    protected float QualityProbability(WeaponStats stats) => ByQuality(stats, probabilityRange) / PerCent;

    /// <summary>
    /// The quality is inverted, so better weapons lean towards the low end of countRange.
    /// </summary>
    protected int QualityCount(WeaponStats stats) =>
        (int)Utilities.RandomWithBias(1 - stats.NormalizedQuality, countRange.X, countRange.Y, Spread);
}
