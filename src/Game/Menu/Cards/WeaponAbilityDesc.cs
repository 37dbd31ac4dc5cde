/*
 * Explains a clicked ability in a bubble, with images set into the text. OnAbilityClick opens the
 * window, lets ShowText write the text and place the images, then starts a fade that ends in Hide.
 * ShowText first replaces each sprite mark with a gap of spaces, and lays the images over the gaps
 * once the label has its layout. OnFrame closes the bubble early on a new press.
 */
using System.Text.RegularExpressions;

namespace Cinderframe.Game.Menu;

/// <summary>The bubble that explains an ability icon. A sprite's name between two "#" in the text shows as that sprite.</summary>
public sealed class WeaponAbilityDesc : Component
{
    private const float inactveTimeToHide = 5;
    private const float pixelsPerSpace = 9;
    private const float UpperRowY = 148;
    private const float LowerRowY = 54;

    // A gap must not be broken over two lines.
    private const char Space = '\u00a0';

    private static readonly Regex Formatter = new(@"\[[^\]]*\]");
    private static readonly Regex Mark = new("#([^#]+)#");

    private Tween? tweener;

    public required Widget window { get; init; }
    public required Label descLabel { get; init; }
    public required Node selection { get; init; }
    public required Template<Image> imageTemplate { get; init; }
    public bool isTwoLines { get; init; }

    public bool isShown => window.Node.IsActive;

    /// <summary>
    /// The images are created under descLabel, so positions taken from its layout can serve as
    /// their local positions.
    /// </summary>
    private Pool<Image> imagesPool => field ??=
        new(image => image.Node.IsActive, (image, on) => image.Node.IsActive = on, () => imageTemplate.Create(descLabel.Node));

    public static string ClearTextFormatters(string text) => Formatter.Replace(text, "");

    /// <summary>
    /// Rounds up so that the gap is not too narrow: a sprite 28 wide needs 28 / 9 = 3.1, hence 4
    /// spaces.
    /// </summary>
    public static string GetSpace(int spriteWidth) => new(Space, (int)MathF.Ceiling(spriteWidth / pixelsPerSpace));

    /// <summary>
    /// Fits the sprite to the line's height and keeps its proportions: 64 by 32 at font size 20
    /// becomes 40 by 20. Without a source it becomes a square.
    /// </summary>
    public static void SetSpriteSize(float fontSize, Image sprite)
    {
        var natural = sprite.Source?.Size ?? Vector2.One;
        sprite.Size = new Vector2((int)(natural.X / natural.Y * fontSize), fontSize);
    }

    /// <summary>The height of the line on which a character stands.</summary>
    public static float GetYPosition(int index, TextLayout layout) => layout.CellOf(index).Center.Y;

    public void OnAbilityClick(WeaponAbilityVisual ability)
    {
        // The fade of an earlier click must be stopped, or its end would hide the bubble that is
        // opened now.
        ResetCorotinesAndTweeners();
        window.Node.IsActive = selection.IsActive = true;
        ShowText(ability.desc);
        selection.Position = ability.Node.Position;
        if (isTwoLines)
            window.Node.LocalPosition = window.Node.LocalPosition.WithY(ability.line == 1 ? UpperRowY : LowerRowY);
        window.Alpha = 1;
        // The easing keeps the text readable for most of the time: halfway through, the alpha is
        // still 1 - 0.5^5, about 0.97. Real time lets the fade run while the game is paused.
        tweener = window.TweenAlpha(0, inactveTimeToHide).Eased(Ease.InQuint).InRealTime().Then(Hide);
    }

    public void OnColliderClick() => Hide();

    public void Hide()
    {
        ResetCorotinesAndTweeners();
        window.Node.IsActive = selection.IsActive = false;
    }

    public void ResetCorotinesAndTweeners() => tweener?.Kill();

    public void ShowText(string localizedText)
    {
        imagesPool.ForEach(imagesPool.Release);
        var text = localizedText;
        var gaps = new List<(Image Sprite, int First, int Last)>();
        // Each pass replaces the first mark that is left, so the positions found later already
        // count the earlier gaps. The loop ends because a gap contains no "#".
        while (Mark.Match(text) is { Success: true } mark)
        {
            var sprite = imagesPool.GetFree();
            sprite.Sprite = mark.Groups[1].Value;
            SetSpriteSize(descLabel.FontSize, sprite);

            var gap = GetSpace((int)sprite.Width);
            // Layout cells are counted without markup. In "[-]ab#x#" the mark starts at index 5 of
            // the string, but its gap starts at cell 2.
            var first = ClearTextFormatters(text[..mark.Index]).Length;
            gaps.Add((sprite, first, first + gap.Length - 1));
            text = text[..mark.Index] + gap + text[(mark.Index + mark.Length)..];
        }

        descLabel.Text = text;
        var layout = descLabel.Layout;
        foreach (var (sprite, first, last) in gaps)
        {
            // Sized again with the font size of the finished layout, which can be read only after
            // the text is set.
            SetSpriteSize(layout.FontSize, sprite);
            var middle = (layout.CellOf(first).Center.X + layout.CellOf(last).Center.X) / 2;
            sprite.Node.LocalPosition = new Vector3(middle, GetYPosition(first, layout), 0);
        }
    }

    protected override void OnEnabled() => Hide();

    protected override void OnFrame()
    {
        // The click that opens the bubble comes with a release, so only a press after that closes it.
        var events = World.Input.Events;
        // Goes from the newest event to the oldest and stops at a contact's release. A press
        // followed by its release therefore leaves the bubble open, while a press that came after
        // the release hides it.
        for (var i = events.Length - 1; isShown && i >= 0 && events[i] is not { Kind: InputKind.Contact, IsDown: false }; i--)
        {
            if (events[i].IsDown)
                Hide();
        }
    }
}
