/*
 * Queues coloured terms and shows them more than 0.2 seconds apart, so that notes added together
 * stay readable. Add only enqueues; OnFrame takes at most one note a frame and passes it to Show,
 * which animates a pooled label and releases it when the sequence ends.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Short texts that rise from its node, one after another.</summary>
public sealed class FloatingNotes : Component
{
    private const float SecondsBetweenNotes = 0.2f;
    private const float RiseSeconds = 1;
    private const float GrowSeconds = 1 / 3f;
    private const float FadeSeconds = 0.2f;

    private static readonly Vector2 Destination = new(-50, 130);

    private readonly Queue<(string Term, Color Color)> gainsQueue = new();
    /// <summary>
    /// Starts at the lowest float so that the first note does not have to wait.
    /// </summary>
    private float timeLastTextShown = float.MinValue;

    public required Template<Label> floatingText { get; init; }

    /// <summary>
    /// Built on first use, since a field initialiser could not refer to Node or floatingText. An
    /// active node marks a label as in use.
    /// </summary>
    private Pool<Label> FloatingTexts => field ??= new Pool<Label>(
        label => label.Node.IsActive, (label, isUsed) => label.Node.IsActive = isUsed, () => floatingText.Create(Node));

    public void Add(string term, Color color) => gainsQueue.Enqueue((term, color));

    protected override void OnFrame()
    {
        // The time is tested first, so a note whose turn has not come stays in the queue.
        if (Clock.Time - timeLastTextShown <= SecondsBetweenNotes || !gainsQueue.TryDequeue(out var note))
            return;

        timeLastTextShown = Clock.Time;
        Show(note.Term, note.Color);
    }

    private void Show(string term, Color color)
    {
        var label = FloatingTexts.GetFree();
        // A reused label still has the scale, position and alpha of its last run, so they are
        // reset before the tweens start.
        label.Node.LocalScale = Vector3.Zero;
        label.Node.LocalPosition = Vector3.Zero;
        label.Alpha = 0;
        label.Term = term;
        label.Color = color;
        // The label fades in over the first 0.2 seconds, fades out from 0.8 and goes back to the
        // pool after 1.
        Tween.Sequence(this)
            .Append(label.Node.TweenLocalY(Destination.Y, RiseSeconds))
            .Join(label.Node.TweenLocalX(Destination.X, FadeSeconds))
            .Join(label.TweenAlpha(1, FadeSeconds))
            .Join(label.Node.TweenScale(1, GrowSeconds))
            .Insert(RiseSeconds - FadeSeconds, label.TweenAlpha(0, FadeSeconds))
            .Then(() => FloatingTexts.Release(label));
    }
}
