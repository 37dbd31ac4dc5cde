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

    /// <summary>Where the gap of each picture begins, in the text without its colour codes.</summary>
    private readonly List<int> gaps = [];

    private string m_newEmotionText = "";

    public required Label MyLabel { get; init; }
    public required Template<Image> imagePrefab { get; init; }

    /// <summary>Whether a picture that is taller than the text gets empty lines above its own.</summary>
    public bool MakesHeadroom { get; init; }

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
        gaps.Clear();
        while (GetEmotionData(text) is { } marker)
        {
            m_newEmotionText = text[..marker.start_index];
            GenBlankString(TakePicture(marker));
            text = m_newEmotionText + text[marker.end_index..];
        }

        // Only the whole text tells where its lines break and begin.
        MyLabel.Text = m_newEmotionText = text;
        foreach (var (marker, gap) in m_spriteList.Zip(gaps))
            PlaceEmotionSprite(marker, gap);
    }

    public void ShowVertsAndIndices()
    {
        for (var index = 0; index < MyLabel.Layout.Plain.Length; index++)
            Log.Debug($"{index}: {MyLabel.Layout.CellOf(index)}");
    }

    private static int CaculateBlankNeed(float width) => (int)MathF.Ceiling(width / WidthOfSpace);

    private static string GenBlank(int count) => new(UnbreakableSpace, count);

    private Image TakePicture(EmotionData marker)
    {
        var picture = imagesPool.GetFree();
        picture.Sprite = marker.sprite_name;
        picture.Pivot = Alignment.BottomLeft;
        picture.Node.LocalScale = Vector3.One / Node.LocalScale.X;
        marker.go = picture.Node;
        m_spriteList.Add(marker);
        return picture;
    }

    /// <summary>Adds a picture's gap to the text so far.</summary>
    private void GenBlankString(Image picture)
    {
        var blank = GenBlank(CaculateBlankNeed(picture.Width));
        if (MakesHeadroom && NeedWrap(blank))
            m_newEmotionText += '\n';
        m_newEmotionText += blank;
        if (MakesHeadroom)
            GenCarriageReturn(picture);
        gaps.Add(LayOut(m_newEmotionText) - blank.Length);
    }

    private bool NeedWrap(string blank)
    {
        LayOut(m_newEmotionText + UnbreakableSpace);
        var lines = MyLabel.Layout.LineCount;
        LayOut(m_newEmotionText + blank);
        return MyLabel.Layout.LineCount > lines;
    }

    /// <summary>Puts empty lines above the last one, unless an earlier picture on that line has done so.</summary>
    private void GenCarriageReturn(Image picture)
    {
        var last = LayOut(m_newEmotionText) - 1;
        var missing = (int)MathF.Ceiling(picture.Height / (Node.LocalScale.X * MyLabel.FontSize)) - 1;
        if (missing <= 0 || (gaps is [.., var earlier] && CheckIfSameLine(earlier, last)))
            return;

        var first = FindLineFirstIndex(last);
        var wasWrapped = first > 0 && MyLabel.Layout.Plain[first - 1] != '\n';
        var breaks = new string('\n', wasWrapped ? missing + 1 : missing);
        m_newEmotionText = m_newEmotionText.Insert(GetIndexFormIndices(first), breaks);
    }

    private void PlaceEmotionSprite(EmotionData marker, int gap)
    {
        marker.line_index = Enumerable.Range(1, gap).Count(CheckIfIsLineFirstCharacter);
        marker.pos = new Vector3(MyLabel.Layout.CellOf(gap).Min, 0);
        marker.go?.LocalPosition = marker.pos;
    }

    private bool CheckIfSameLine(int one, int other) =>
        MathF.Abs(MyLabel.Layout.CellOf(one).Min.Y - MyLabel.Layout.CellOf(other).Min.Y) < MyLabel.Layout.FontSize / 2;

    private bool CheckIfIsLineFirstCharacter(int index) => index == 0 || !CheckIfSameLine(index - 1, index);

    private int FindLineFirstIndex(int index) => Enumerable.Range(0, index + 1).Last(CheckIfIsLineFirstCharacter);

    /// <summary>Where a printed character stands in the text so far, which has colour codes too.</summary>
    private int GetIndexFormIndices(int printed) =>
        Enumerable.Range(0, m_newEmotionText.Length).Last(length => LayOut(m_newEmotionText[..length]) <= printed);

    /// <returns>The length of the text without its colour codes.</returns>
    private int LayOut(string text)
    {
        MyLabel.Text = text;
        return MyLabel.Layout.Plain.Length;
    }
}
