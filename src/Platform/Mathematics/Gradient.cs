namespace Cinderframe.Platform.Mathematics;

/// <summary>A colour that changes over time, authored like a <see cref="Curve"/>.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys) : Keyframes<Color>(keys), IContentValue<Gradient>
{
    public static readonly Gradient White = new((0, Color.White));

    public static Gradient Read(Data data, ContentLibrary content) => new(ReadKeys(data, value => Color.Read(value, content)));

    protected override Color Mix(Color from, Color to, float share) => Color.Lerp(from, to, share);
}
