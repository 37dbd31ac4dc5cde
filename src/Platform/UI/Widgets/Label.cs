using System.Runtime.CompilerServices;

namespace Cinderframe.Platform.UI;

/// <summary>Shows text with colour codes, wrapped and shrunk to fit. A width or height of 0 sets no limit.</summary>
public sealed class Label : Widget
{
    /// <summary>How long a new size counts as a change in progress.</summary>
    private const int ResizingSteps = 2;

    private readonly TextBuffer buffer = new();
    private TextLayout? layout;
    private string term = "";
    private Func<string>? compose;
    private Language? translatedTo;
    private int resizedOnFrame = int.MinValue / 2;

    /// <summary>Setting it ends the following of a term.</summary>
    public string Text
    {
        get
        {
            Translate();
            return buffer.ToString();
        }
        set => Write(value.AsSpan());
    }

    /// <summary>The term whose translation is shown, in whatever language is current.</summary>
    public string Term
    {
        get => term;
        set
        {
            if (term == value)
                return;

            term = value;
            compose = null;
            translatedTo = null;
        }
    }

    /// <summary>The beginnings of the terms that code shows here, so that the content check can prove that they fit.</summary>
    public string[] LaterTerms { get; init; } = [];

    public float FontSize
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                resizedOnFrame = World.Clock.Frame;
        }
    } = 30;

    /// <summary>
    /// Whether the font size has just changed, as it does all through a tween. Such a text is drawn from letters of a few sizes,
    /// scaled: drawing every size that it passes through would cost a fight thousands of new letters.
    /// </summary>
    public bool IsResizing => World.Clock.Frame - resizedOnFrame <= ResizingSteps;

    public bool IsBold { get; set; }
    public bool IsUpperCase { get; set; }

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    public float Tracking { get; set; }

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>Where the text sits in the rectangle; at the pivot unless set.</summary>
    public Alignment? Align { get; set; }

    public TextEffect Effect { get; set; }
    public Color EffectColor { get; set; } = new(0, 0, 0, 0.8f);

    /// <summary>How far right and down a shadow falls.</summary>
    public Vector2 EffectDistance { get; set; } = new(2, 2);

    /// <summary>How much of the plain text is drawn. The rest keeps its room, so a typed line never reflows.</summary>
    public int VisibleLength { get; set; } = int.MaxValue;

    /// <summary>The text as it is set, in the node's own space.</summary>
    public TextLayout Layout
    {
        get
        {
            Translate();
            layout ??= new TextLayout();
            var font = new FontChoice(World.Localisation.Language, IsBold);
            var style = new TextStyle(font, FontSize, Bounds, Align ?? Pivot, IsUpperCase, Tracking, LineSpacing);
            layout.Arrange(World.Widgets.Shaper, buffer.Span, style);
            return layout;
        }
    }

    /// <summary>Shows a text made of several terms, and makes it again when the language changes.</summary>
    public void Follow(Func<string> text)
    {
        term = "";
        compose = text;
        translatedTo = null;
    }

    /// <summary>Shows an interpolated text without making a string, so it may be called every frame.</summary>
    public void Write(ref DefaultInterpolatedStringHandler text)
    {
        Write(text.Text);
        text.Clear();
    }

    public void Write(ReadOnlySpan<char> text)
    {
        term = "";
        compose = null;
        buffer.Set(text);
    }

    // A missing term is reported when its screen is made, not when somebody first looks at it.
    protected override void OnCreated() => Translate();

    private void Translate()
    {
        if ((term.Length == 0 && compose is null) || translatedTo == World.Localisation.Language)
            return;

        translatedTo = World.Localisation.Language;
        buffer.Set(compose?.Invoke() ?? World.Localisation.Get(term));
    }
}
