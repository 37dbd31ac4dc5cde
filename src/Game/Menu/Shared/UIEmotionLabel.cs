namespace Cinderframe.Game.Menu;

/// <summary>Shows a text in which each marker such as "%pGoldIcon$" becomes a small picture of that sprite.</summary>
public sealed class UIEmotionLabel : Component
{
    private const string Opening = "%p";
    private const char Closing = '$';
    private const float WidthOfSpace = 9;

    // A line never breaks inside a run of these, so a picture's gap stays in one piece.
    private const char UnbreakableSpace = '\u00a0';

    private readonly List<EmotionData> m_spriteList = [];

    public required Label MyLabel { get; init; }
    public required Template<Image> imagePrefab { get; init; }

    public IReadOnlyList<EmotionData> Pictures => m_spriteList;

    private Pool<Image> imagesPool => field ??= new(
        image => image.Node.IsActive, (image, isOn) => image.Node.IsActive = isOn, () => imagePrefab.Create(MyLabel.Node));

    /// <summary>The first marker of a text. One that is never closed is plain text.</summary>
    public static EmotionData? GetEmotionData(string text)
    {
        var start = text.IndexOf(Opening, StringComparison.Ordinal);
        var end = start < 0 ? -1 : text.IndexOf(Closing, start);
        return end < 0 ? null : new EmotionData(start, end + 1, text[(start + Opening.Length)..end]);
    }

    public void ShowEmotionLabel(string text)
    {
        imagesPool.ForEach(imagesPool.Release);
        m_spriteList.Clear();

        var gaps = new List<int>();
        while (GetEmotionData(text) is { } marker)
        {
            var picture = imagesPool.GetFree();
            picture.Sprite = marker.sprite_name;
            picture.Pivot = Alignment.BottomLeft;
            picture.Node.LocalScale = Vector3.One / Node.LocalScale.X;
            marker.go = picture.Node;
            m_spriteList.Add(marker);

            // Colour codes take no room, so the label is asked how long the text before the gap really is.
            var head = text[..marker.start_index];
            MyLabel.Text = head;
            gaps.Add(MyLabel.Layout.Plain.Length);
            var gap = new string(UnbreakableSpace, (int)MathF.Ceiling(picture.Width / WidthOfSpace));
            text = head + gap + text[marker.end_index..];
        }

        // Only the whole text tells where its lines break and begin.
        MyLabel.Text = text;
        foreach (var (marker, gap) in m_spriteList.Zip(gaps))
        {
            marker.pos = new Vector3(MyLabel.Layout.CellOf(gap).Min, 0);
            marker.go?.LocalPosition = marker.pos;
        }
    }
}
