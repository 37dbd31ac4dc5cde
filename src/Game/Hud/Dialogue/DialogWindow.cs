/*
 * Plays a dialogue that arrives over the event bus. OnDialog stores it and zeroes testCounter,
 * Show starts a fresh SpeakerSides, and UpdateDialog puts up the item at testCounter and starts
 * the typing routine. A click first completes a line still being typed, and the next one advances
 * testCounter. Past the last item ShowLineOrEnd hides the window and broadcasts the same key with
 * false, which OnDialog ignores.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Types a dialogue out line by line, under the portraits of its speakers.</summary>
public sealed class DialogWindow : Component, IPanel
{
    private const string Dialogkey = "Dialogues/";
    private const string GameSceneKey = "GameScene/";
    private const string PortraitPrefix = "Portrait";
    private const float LargePortraitScale = 1.15f;

    private SpeakerSides? sides;
    private Routine? dialogEnum;
    private int testCounter;
    private bool isLeft;
    private Vector2 portraitSize;

    public required Image character1 { get; init; }
    public required Image character2 { get; init; }
    public required Label dialogText { get; init; }
    public required Label characterName { get; init; }
    public required Node nameBg { get; init; }
    public required OnClickItem onClickItem { get; init; }
    public float timeRofPrintOneChar { get; init; } = 0.01f;
    public string DialogWriteSound { get; init; } = "DialogWriteSound";
    public string ClickSound { get; init; } = "DialogClick";

    public Dialog? Dialog { get; private set; }
    public bool isWriting => dialogEnum is { IsRunning: true };
    public bool IsShown => Node.IsActive;

    /// <summary>
    /// Starts from the current testCounter, which only OnDialog resets. Both portraits are switched
    /// off first, so no face from an earlier dialogue stays on the side that has not spoken yet.
    /// </summary>
    public void Show()
    {
        character1.Node.IsActive = false;
        character2.Node.IsActive = false;
        Node.IsActive = true;
        sides = new SpeakerSides();
        ShowLineOrEnd();
    }

    public void Hide() => Node.IsActive = false;

    /// <summary>Finishes the line that is being typed, or else goes on to the next.</summary>
    public void Click()
    {
        World.Audio.Play(ClickSound);
        if (isWriting)
        {
            dialogEnum?.Stop();
            // Stopping the routine leaves the text cut where it was, so the limit is lifted by
            // hand.
            dialogText.VisibleLength = int.MaxValue;
        }
        else if (IsShown)
        {
            testCounter++;
            ShowLineOrEnd();
        }
    }

    public void UpdateDialog()
    {
        if (Dialog?.DialogItems.ElementAtOrDefault(testCounter) is not { } line || sides is null)
            return;

        World.Audio.Play(DialogWriteSound);
        // Must come before SetCharacterImage, which picks the portrait by isLeft.
        isLeft = sides.IsLeft(line.Character);
        SetCharacterImage(line.Character);
        character1.Color = isLeft ? Color.White : Color.Gray;
        character2.Color = isLeft ? Color.Gray : Color.White;
        // Only the sign changes: an X of 120 becomes -120 for a left speaker and stays 120 for a
        // right one.
        nameBg.LocalPosition = nameBg.LocalPosition with { X = MathF.CopySign(nameBg.LocalPosition.X, isLeft ? -1 : 1) };
        characterName.Term = GameSceneKey + line.Character;
        dialogText.Term = Dialogkey + line.StringId;
        // An earlier routine would go on writing VisibleLength over the new line's.
        dialogEnum?.Stop();
        dialogEnum = Run(Type(ColoredText.Strip(dialogText.Text)));
    }

    public void SetCharacterImage(CharacterType character)
    {
        if (character == CharacterType.None)
        {
            character1.Node.IsActive = false;
            character2.Node.IsActive = false;
            return;
        }

        var portrait = isLeft ? character1 : character2;
        var isLarge = character is CharacterType.Hero or CharacterType.AI or CharacterType.AI_Hologram;
        // The old AI has no portrait: its side stays empty rather than keep the face of whoever spoke there before.
        var hasFace = character != CharacterType.AI_OLD;
        portrait.Node.IsActive = hasFace;
        // Scaled from the size kept at creation, not the present one, so repeated large portraits
        // do not grow by 1.15 each time.
        portrait.Size = portraitSize * (isLarge ? LargePortraitScale : 1);
        if (hasFace)
            portrait.Sprite = PortraitPrefix + character;
    }

    protected override void OnCreated()
    {
        EventBus.Listen<Dialog, bool>(this, DialogScript.SHOW_DIALOG_KEY, OnDialog);
        onClickItem.OnClickAction += Click;
        portraitSize = character1.Size;
    }

    private void OnDialog(Dialog dialog, bool show)
    {
        if (!show)
            return;

        testCounter = 0;
        Dialog = dialog;
        Show();
    }

    private void ShowLineOrEnd()
    {
        // With no Dialog the comparison with null is false, so the window just closes without a
        // broadcast.
        if (testCounter < Dialog?.DialogItems.Length)
        {
            UpdateDialog();
            return;
        }

        // Hidden first, for a listener may answer the end by opening the next dialogue.
        Hide();
        if (Dialog is not null)
            EventBus.BroadcastRequired(DialogScript.SHOW_DIALOG_KEY, Dialog, false);
    }

    /// <summary>Waits a character's time before the first, so a line of n characters takes n + 1 waits.</summary>
    private IEnumerable<Wait> Type(string line)
    {
        dialogText.VisibleLength = 0;
        yield return Wait.RealSeconds(timeRofPrintOneChar);
        // A line of three single characters shows 0, 0, 1 and 2 of them, with a wait after each,
        // and then all.
        for (var length = 0; length < line.Length; length = TextClusters.Next(line, length))
        {
            dialogText.VisibleLength = length;
            yield return Wait.RealSeconds(timeRofPrintOneChar);
        }

        dialogText.VisibleLength = int.MaxValue;
    }
}
