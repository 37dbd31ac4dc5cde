/*
 * Shows one label and brings it back to rest. Write comes first, since FadeAway builds its goal
 * from the tint the label has at that moment. FadeAway and Pulse both change the tint through
 * TweenTint, and a fade ends in Dismiss, which also stops a pulse and deactivates the node.
 */
namespace Cinderframe.Game.Core;

/// <summary>A pooled line of text in the world.</summary>
public sealed class FloatingText : Component
{
    private const float Growth = 1.5f;
    private const float PulseSeconds = 1;

    private static readonly Color AlarmRed = new(1, 0, 0, 1);

    private Tween? pulse;

    public TextVisual Label => field ??= Require<TextVisual>();

    public void Write(string text, Color color, float fontSize)
    {
        Label.Text = text;
        Label.Tint = color;
        Label.FontSize = fontSize;
    }

    /// <summary>Whatever size it starts at, the text ends half as large again as the default.</summary>
    public void FadeAway(float seconds, float defaultFontSize)
    {
        // The goal comes from the default size, not the current one: with a default of 4 the text
        // ends at 6.
        Tween.Value(this, () => Label.FontSize, size => Label.FontSize = size, defaultFontSize * Growth, seconds);
        TweenTint(Label.Tint.WithAlpha(0), seconds).Then(Dismiss);
    }

    public void Pulse() => pulse = TweenTint(AlarmRed, PulseSeconds).Eased(Ease.InOutBack).Looped(Tween.Forever);

    public void Dismiss()
    {
        // The pulse loops forever, so it has to be killed here or it would go on tinting the
        // label.
        pulse?.Kill();
        Require<PositionConstraint>().Enabled = false;
        Node.IsActive = false;
    }

    private Tween TweenTint(Color to, float seconds) =>
        Tween.Value(this, () => Label.Tint, tint => Label.Tint = tint, to, seconds);
}
