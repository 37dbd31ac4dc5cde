namespace Cinderframe.Platform.Particles;

/// <summary>A number that is drawn afresh for each particle, authored as itself or as [least, most].</summary>
public readonly record struct Interval(float Min, float Max) : IContentValue<Interval>
{
    public static implicit operator Interval(float value) => new(value, value);

    public static Interval Read(Data data, ContentLibrary content) => new(data.AsVector2().X, data.AsVector2().Y);

    public float Pick(RandomSource chance) => float.Lerp(Min, Max, chance.Value);
}
