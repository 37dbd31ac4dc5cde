namespace Cinderframe.Game.Combat;

/// <summary>A trait that changes how one weapon behaves. The fields of all modifiers are the save format.</summary>
[Serializable]
public abstract class WeaponModifier
{
    protected const string NoDescription = "some error in description";

    public ActivationStyle Style;
    public float Probability;
    protected int countToActivation;
    public int ActivationCount;

    protected WeaponModifier(ActivationStyle style = ActivationStyle.Always, float probability = 1, int activationCount = 1)
    {
        Style = style;
        Probability = probability;
        ActivationCount = activationCount;
    }

    /// <summary>When a modifier acts: every time, by chance, or every n-th time.</summary>
    public enum ActivationStyle
    {
        Always = 0,
        Probability = 1,
        Count = 2,
    }

    /// <summary>Forgets what belongs to a single mission.</summary>
    public virtual void Reset()
    {
    }

    public virtual bool CheckActivation()
    {
        if (Style == ActivationStyle.Probability)
            return Rng.Value < Probability;
        if (Style != ActivationStyle.Count)
            return true;
        if (++countToActivation < ActivationCount)
            return false;

        countToActivation -= ActivationCount;
        return true;
    }

    public virtual string GetDescription() => Describe("Desc");

    protected static int Percent(float fraction) => (int)(fraction * 100);

    protected static string InlineIcon(DamageType type) => $"#{PartSelector.GetSpriteForDamageType(type)}#";

    /// <summary>Translates this class's term with the given ending, and fills its placeholders in order.</summary>
    protected string Describe(string ending, params ReadOnlySpan<object> values)
    {
        var text = Terms.Get($"Modifiers/{GetType().Name}_{ending}");
        for (var i = 0; i < values.Length; i++)
            text = text.Replace($"%value{i + 1}%", values[i].ToString());
        return values.IsEmpty ? text : text.Replace("%value%", values[0].ToString());
    }

    /// <summary>Picks the term of the activation style, whose chance or count goes before the other values.</summary>
    protected string DescribeByStyle(params ReadOnlySpan<object> values) => Style switch
    {
        ActivationStyle.Always => Describe("always_Desc", values),
        ActivationStyle.Probability => Describe("probability_Desc", [Percent(Probability), .. values]),
        ActivationStyle.Count => Describe("count_Desc", [ActivationCount, .. values]),
        _ => NoDescription,
    };

    /// <summary>For a modifier that makes no sense as a certainty, and so has no term for one.</summary>
    protected string DescribeOccasional(params ReadOnlySpan<object> values) =>
        Style == ActivationStyle.Always ? NoDescription : DescribeByStyle(values);
}
