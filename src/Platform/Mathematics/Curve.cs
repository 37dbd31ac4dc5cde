namespace Cinderframe.Platform.Mathematics;

/// <summary>A number that changes over time: <c>2</c>, <c>[0, 1, 0]</c> or <c>[[0, 0], [0.2, 1], [1, 0]]</c>.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Keyframes<float>(keys), IContentValue<Curve>
{
    public static readonly Curve Linear = new((0, 0), (1, 1));
    public static readonly Curve One = new((0, 1));

    public static Curve Read(Data data, ContentLibrary content) => new(ReadKeys(data, value => value.AsFloat()));

    protected override float Mix(float from, float to, float share) => Maths.Lerp(from, to, share);
}
