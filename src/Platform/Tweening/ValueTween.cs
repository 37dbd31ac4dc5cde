namespace Cinderframe.Platform.Tweening;

/// <summary>Moves one value from what it is when the tween begins to an end value.</summary>
internal sealed class ValueTween<T>(Entity? owner, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix)
    : Tween(owner, seconds, Ease.OutQuad)
    where T : struct
{
    private T from;

    private protected override void Begin() => from = read();

    private protected override void Show(float share) => write(share == 1 ? to : mix(from, to, share));
}
