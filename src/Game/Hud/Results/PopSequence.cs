namespace Cinderframe.Game.Hud;

/// <summary>Things that pop up from nothing, beat after beat, in real time.</summary>
internal sealed class PopSequence(Component owner, Curve curve)
{
    public const string CountSound = "UnlockItem1";

    private const float showTime = 0.4f;

    private readonly TweenSequence sequence = Tween.Sequence(owner);
    private float seqLength;
    private bool isSkipping;

    /// <summary>Hides a node until the current beat.</summary>
    public void Pop(Node node)
    {
        node.LocalScale = Vector3.Zero;
        sequence.Insert(seqLength, Tween.Value(node, () => Vector3.Zero, scale => node.LocalScale = scale, Vector3.One, showTime)
            .Eased(curve));
    }

    public void AnimateLabel(Label label, string text)
    {
        sequence.CallAt(seqLength, () => label.Text = text);
        Pop(label.Node);
    }

    public void AnimateLabel(Label label, int amount) => AnimateLabel(label, $"{amount}");

    /// <summary>Ends the current beat, whose pops share one sound.</summary>
    public void Advance(string? sound = CountSound)
    {
        sequence.CallAt(seqLength, () => owner.World.Audio.Play(isSkipping ? null : sound));
        seqLength += showTime;
    }

    public void Play(Action? afterwards = null) => sequence.InRealTime().Then(afterwards);

    public void Skip()
    {
        isSkipping = true;
        sequence.Complete();
    }
}
