/*
 * Polls GoalTracker each frame and turns changes of its active index or wave into animations. A
 * new index sends a green copy of the old goal line upwards and starts a headline in bigText,
 * which then shrinks into the goal line's place; a new wave gets a headline that only fades. Both
 * headlines share bigText and the sequence field, which is null while no headline runs. Between
 * changes the goal line and the countdown are simply rewritten.
 */
namespace Cinderframe.Game.Hud;

/// <summary>Keeps the goal line and its countdown up to date, and announces new goals and waves.</summary>
public sealed class TimerVisual : Component
{
    private const float labelYMove = 100;
    /// <summary>
    /// Seconds, not a distance: how long the finished goal's copy takes to rise and fade.
    /// </summary>
    private const float timeYMove = 1;
    private const string NewQuestSound = "BuyUgrade";
    private const float volume = 0.2f;
    private const float BigTextY = 75;
    private const float BigFontSize = 70;
    private const float BeatSeconds = 0.5f;

    private Tween? sequence;
    private float startWidth;
    private int waveIndex;
    private string changeStringkey = "";
    /// <summary>
    /// The goal that the replacement text belongs to. It starts at -1, which differs from the
    /// initial saveIndex of 0, so no replacement applies until one is requested.
    /// </summary>
    private int changeIndex = -1;
    private int saveIndex;

    public required Label goalLabel { get; init; }

    /// <summary>The whole seconds of the goal's countdown, beside the goal.</summary>
    public required Label timerLabel { get; init; }

    /// <summary>Its hundredths, after a comma.</summary>
    public required Label msTimerLabel { get; init; }

    /// <summary>Looks like the goal line; it carries a finished goal away.</summary>
    public required Template<Label> finishedGoal { get; init; }

    public required Label bigText { get; init; }
    public required MissionTime missionTime { get; init; }

    /// <summary>Replaces the goal line until the next goal begins.</summary>
    public void ChangeGoalLabel(string term)
    {
        // Tying the term to the current saveIndex makes it lapse by itself: once OnFrame moves
        // saveIndex to another goal, the two numbers differ and the tracker's text returns.
        changeStringkey = term;
        changeIndex = saveIndex;
    }

    protected override void OnCreated() => EventBus.Listen<string>(this, GameEvents.ChangeGoalLabel, ChangeGoalLabel);

    protected override void OnFirstFrame()
    {
        // Kept because StartNewGoal tweens the width to that of the goal line; ResetBigText
        // restores it before the next headline.
        startWidth = bigText.Width;
        bigText.Node.IsActive = false;
    }

    protected override void OnFrame()
    {
        if (GoalTracker.Link is not { } tracker || tracker.ActiveIndex >= tracker.goals.Count)
            return;

        // The goal at index 0 is never announced, as there is no finished goal before it to carry
        // away.
        if (tracker.ActiveIndex != saveIndex && tracker.ActiveIndex > 0)
        {
            // Must run before the goal line is rewritten below, while the label still holds the
            // finished goal's text.
            HideOldGoal(goalLabel.Text);
            saveIndex = tracker.ActiveIndex;
            StartNewGoal(tracker);
        }

        if (changeIndex == saveIndex)
            goalLabel.Term = changeStringkey;
        else
            UpdateGoalLabels(tracker);
        ShowTimer(tracker.Timer);
    }

    private void ShowTimer(float timer)
    {
        var isCounting = timer > 0;
        timerLabel.Node.IsActive = msTimerLabel.Node.IsActive = isCounting;
        missionTime.TimeToShow = isCounting ? timer : 0;
        if (!isCounting)
            return;

        // The cast drops the fraction instead of rounding, so 12.9 shows 12 and the hundredths
        // label supplies the rest.
        timerLabel.Write($"{(int)timer}");
        msTimerLabel.Write($",{MissionTime.Hundredths(timer):00}");
    }

    private void UpdateGoalLabels(GoalTracker tracker)
    {
        if (GoalText.AnnouncedWave(tracker) is { } wave && wave != waveIndex)
        {
            // Recorded even if ShowNewWave then declines. A goal's first wave is met while the
            // goal's own headline is still running, so it is marked as seen without a second
            // headline.
            waveIndex = wave;
            ShowNewWave();
        }

        GoalText.Write(tracker, goalLabel);
    }

    private void HideOldGoal(string text)
    {
        var copy = finishedGoal.Create(Node);
        copy.Node.LocalPosition = goalLabel.Node.LocalPosition;
        copy.Color = Color.Green;
        copy.Text = text;
        copy.TweenAlpha(0, timeYMove).Eased(Ease.InQuad);
        // The copy is destroyed when the move ends; the fade has the same length, so it is
        // invisible by then.
        copy.Node.TweenLocalY(labelYMove, timeYMove).Then(() => copy.Node.Destroy());
        World.Audio.Play(NewQuestSound, volume);
    }

    private void StartNewGoal(GoalTracker tracker)
    {
        // PresentBigText comes first because it completes any earlier sequence, whose ending,
        // EndBigText, sets the goal line's alpha to 1. Hiding the goal line before that could be
        // undone.
        var intro = PresentBigText(GoalText.Headline(tracker));
        goalLabel.Alpha = 0;
        waveIndex = 0;
        // Appear, wait and move take 0.5 seconds each, so the goal line is back after 1.5 seconds,
        // when EndBigText swaps it in for the headline lying over it.
        sequence = intro
            .Call(AlignBigTextLikeGoalLine)
            .Append(bigText.Node.TweenLocalPosition(goalLabel.Node.LocalPosition, BeatSeconds).Eased(Ease.Linear))
            .Join(bigText.TweenFontSize(goalLabel.FontSize, BeatSeconds).Eased(Ease.Linear))
            .Join(bigText.TweenWidth(goalLabel.Width, BeatSeconds).Eased(Ease.Linear))
            .Then(EndBigText);
    }

    private void ShowNewWave()
    {
        // A running headline is not interrupted by a wave, whereas a new goal does cut it short
        // through ResetBigText.
        if (sequence is not null)
            return;

        sequence = PresentBigText($"{Terms.Get("Wave")}: {waveIndex}")
            .Append(bigText.Node.TweenScale(0, BeatSeconds))
            .Join(bigText.TweenAlpha(0, BeatSeconds))
            .Then(EndBigText);
    }

    private TweenSequence PresentBigText(string text)
    {
        ResetBigText();
        bigText.Text = text;
        return Tween.Sequence(this)
            .Append(bigText.Node.TweenScale(1, BeatSeconds))
            .Join(bigText.TweenAlpha(1, BeatSeconds))
            .Wait(BeatSeconds);
    }

    private void ResetBigText()
    {
        // Has to precede the lines below: a sequence ends in EndBigText, which deactivates the
        // text that is being prepared here.
        sequence?.Complete();
        bigText.Node.IsActive = true;
        // Cancels the component's own horizontal offset: with the component at X 300 the text is
        // placed at X -300.
        bigText.Node.LocalPosition = new Vector3(-Node.LocalPosition.X, BigTextY, 0);
        bigText.Node.LocalScale = Vector3.Zero;
        bigText.Alpha = 0;
        bigText.Pivot = Alignment.Center;
        bigText.Align = Alignment.Center;
        bigText.FontSize = BigFontSize;
        bigText.Width = startWidth;
    }

    // The node moves by as much as the new pivot and alignment would move the letters.
    private void AlignBigTextLikeGoalLine()
    {
        // Half the text's size is the way from its centre to its top right corner. For a text of
        // 300 by 80 in a label 500 wide, the node moves by (150 - 500, 40) = (-350, 40), and the
        // right edge stays at -350 + 500 = 150.
        var topRight = bigText.Layout.Size / 2;
        bigText.Pivot = Alignment.TopLeft;
        bigText.Align = Alignment.TopRight;
        bigText.Node.LocalPosition += new Vector3(topRight.X - bigText.Width, topRight.Y, 0);
    }

    private void EndBigText()
    {
        bigText.Node.IsActive = false;
        goalLabel.Alpha = 1;
        sequence = null;
    }
}
