/*
 * Watches the localisation's missing font and shows the notice for 8 seconds of real time whenever
 * a different one turns up.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Names the font to install when the chosen language can't be shown.</summary>
public sealed class MissingFontNotice : Component
{
    private const float ShownSeconds = 8;

    private string? namedFont;
    private float shownAt;

    public required Node Notice { get; init; }
    public required Label Text { get; init; }

    protected override void OnFrame()
    {
        var font = World.Localisation.MissingFont;
        if (font is not null && font != namedFont)
        {
            Text.Text = Terms.Get("Loading/MissingFont").Replace("%value%", font);
            shownAt = Clock.RealTime;
        }

        // Null is remembered too, so a font that stops being missing and later is missing again
        // gets a new notice.
        namedFont = font;
        Notice.IsActive = font is not null && Clock.RealTime - shownAt < ShownSeconds;
    }
}
