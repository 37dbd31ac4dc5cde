/*
 * Plays a chain of timed picture frames. Each ShowFrame method gets a tween sequence from Begin,
 * adds its own pans and fades, and names the AfterFrame method that follows. That method calls
 * End, which hides the frame's pictures behind the black cover and starts the next frame, until
 * the last one loads the mission. The frames share the text label, the cover and the sequence
 * field, which is set only while a frame plays. Step times are offsets from the start of their own
 * frame.
 */
namespace Cinderframe.Game.Core;

/// <summary>Tells the story of the first start, frame after frame, and then loads the first mission.</summary>
public sealed class IntroController : Component
{
    /// <summary>
    /// Pans run from one side of the centre to the other: a picture placed at 80 slides to -80 and
    /// so travels 160.
    /// </summary>
    private const float SlowPan = 40;
    private const float Pan = 80;
    private const float OffScreen = 1000;
    private const float ZoomedOut = 0.9f;

    private TweenSequence? sequence;

    public required Label textLabel { get; init; }
    public required Image blackFg { get; init; }
    public float timeToShowHide { get; init; } = 1;

    public required Image space { get; init; }
    public required Image planetNormal { get; init; }
    public required Image planetIndustrial { get; init; }
    public required Node planetsTransform { get; init; }
    public float timeToWaitPlanet { get; init; } = 3;
    public float timeToSwitchPlanet { get; init; } = 1;

    public required Image city { get; init; }
    public required Image building { get; init; }
    public required Image scientists { get; init; }
    public float timeToShowTower { get; init; } = 2;
    public float timeToShowScientists { get; init; } = 2;

    public required Image alarm { get; init; }
    public required Image alarmGlow { get; init; }
    public required Image monitor { get; init; }
    public required Image warning { get; init; }
    public required Curve warningEase { get; init; }
    public float timeToShowAlarm { get; init; } = 2;
    public int flashCount { get; init; } = 4;
    public float timeToShowMonitor { get; init; } = 2;

    public required Image warOnStreet { get; init; }
    public float timeToShowWarOnStreet { get; init; } = 4;

    public required Image menInWell1 { get; init; }
    public required Image menInWell2 { get; init; }
    public float timeToShowMenInWell { get; init; } = 3;
    public float delayBetweenMansInWell { get; init; } = 1;

    public required Node laboratoryTransform { get; init; }
    public required Image laboratory1 { get; init; }
    public required Image laboratory2 { get; init; }
    public required Image laboratory3 { get; init; }
    public float timeToShowLaboratory { get; init; } = 3;

    public required Image city1 { get; init; }
    public required Image city2 { get; init; }
    public float timeToShowCity { get; init; } = 3;
    public float timeToSwichCity { get; init; } = 0.5f;

    public required Image wanted1 { get; init; }
    public required Image wanted2 { get; init; }
    public required Image wanted3 { get; init; }
    public float timeToShowWanted { get; init; } = 2;

    // Every timeline below is measured in fades.
    private float H => timeToShowHide;

    public void ShowFrame1()
    {
        var (wait, change) = (timeToWaitPlanet, timeToSwitchPlanet);
        // With the defaults (H 1, wait 3, change 1) the cover closes from 5 to 6. The pan ends at
        // 6 too, so the picture is still moving when it goes dark.
        var frame = Begin(1, textAt: H / 2, blackAt: H + wait + change, AfterFrame1);
        World.Audio.Music.Play("Intro");
        Show(space);
        Show(planetNormal);
        Show(planetIndustrial, alpha: 0);
        planetsTransform.LocalPosition = new Vector3(300, 60, 0);
        // By default the industrial planet fades in from 2.5 to 3.5. The normal one leaves only in
        // the last fifth, from 3.3, so the background does not show through the change.
        frame.Insert(0, planetsTransform.TweenLocalPosition(Vector3.Zero, 2 * H + wait + change).Eased(Ease.Linear))
            .Insert(H + wait / 2, Fade(planetIndustrial, 1, change))
            .Insert(H + wait / 2 + 0.8f * change, Fade(planetNormal, 0, 0.2f * change));
    }

    public void ShowFrame2()
    {
        var (tower, people) = (timeToShowTower, timeToShowScientists);
        // Two scenes share this frame. By default the cover closes from 3 to 4, opens from 4 to 5
        // and closes for good from 7 to 8.
        var frame = Begin(2, textAt: H, blackAt: 3 * H + tower + people, AfterFrame2);
        Show(building);
        ShowAt(city, Pan, -187);
        frame.Insert(0, Slide(city.Node, -Pan, 2 * H + tower))
            .Insert(H + tower, Fade(blackFg, 1, H).Then(Cut))
            .Insert(2 * H + tower, Fade(blackFg, 0, H))
            .Insert(2 * H + tower, Slide(scientists.Node, -SlowPan, people + 2 * H));

        // Runs when the cover has just closed, so the change of scene is not seen. It takes off
        // the first scene's pictures, which is why AfterFrame2 has only the scientists left to
        // hide.
        void Cut()
        {
            Hide(building, city);
            ShowAt(scientists, SlowPan, 0);
        }
    }

    public void ShowFrame3()
    {
        var (ringing, watching) = (timeToShowAlarm, timeToShowMonitor);
        var frame = Begin(3, textAt: H + ringing / 2, blackAt: 2 * H + ringing + watching, AfterFrame3);
        Show(alarm);
        Show(monitor, alpha: 0, ZoomedOut);
        Show(warning);
        // Neither HideAllGo nor AfterFrame3 touches the glow, so what a flash cut short left
        // behind is cleared here.
        alarmGlow.Alpha = 0;
        // A flash is one fade up and one down, all fitted into ringing plus H: by default 3 / 8
        // gives 0.375 for each fade. The last index is odd, so the glow ends at 0.
        var flash = (ringing + H) / (2 * flashCount);
        // A flashCount of 0 divides by zero, which a float survives, and the loop then has no
        // turns. The test of flash keeps out fades without length.
        for (var i = 0; flash > 0 && i < 2 * flashCount; i++)
            frame.Insert(i * flash, Fade(alarmGlow, 1 - i % 2, flash));

        // By default the monitor fades in from 3 to 4 and the alarm fades out only from 3.5, so
        // the two overlap. The monitor's zoom ends at 7, together with the closing cover.
        frame.Insert(H + ringing, Fade(monitor, 1, H))
            .Insert(H + ringing, monitor.Node.TweenScale(1, watching + 2 * H))
            .Insert(1.5f * H + ringing, Fade(alarm, 0, H / 2))
            .Insert(2 * H + ringing, Fade(warning, 0, watching / 1.5f).Eased(warningEase));
    }

    public void ShowFrame4()
    {
        var frame = Begin(4, textAt: H / 2, blackAt: H + timeToShowWarOnStreet, AfterFrame4);
        ShowAt(warOnStreet, Pan, 0);
        // The pan spans both fades of the cover as well as the time between: 6 seconds by default.
        frame.Insert(0, Slide(warOnStreet.Node, -Pan, 2 * H + timeToShowWarOnStreet));
    }

    public void ShowFrame5()
    {
        var (each, delay) = (timeToShowMenInWell, delayBetweenMansInWell);
        var frame = Begin(5, textAt: H / 2, blackAt: H + each + delay, AfterFrame5);
        ShowAt(menInWell1, -350, 190);
        ShowAt(menInWell2, 350, -190, alpha: 0);
        // By default the first picture slides from 0 to 5 and fades from 4. The second fades in
        // from 2 and slides until 7, one second after the cover has closed.
        frame.Insert(0, Slide(menInWell1.Node, -290, 2 * H + each))
            .Insert(H + delay, Fade(menInWell2, 1, H))
            .Insert(H + delay, Slide(menInWell2.Node, 290, 2 * H + each))
            .Insert(H + each, Fade(menInWell1, 0, H));
    }

    public void ShowFrame6()
    {
        // One fade and one hold, so by default the laboratories start at 0, 4 and 8 and the cover
        // closes from 12 to 13.
        var each = H + timeToShowLaboratory;
        var frame = Begin(6, textAt: H / 2, blackAt: 3 * each, AfterFrame6);
        Show(laboratory1);
        Show(laboratory2, alpha: 0);
        // Placed anew because the frame's last step moves it to -200, where a second showing would
        // otherwise begin.
        ShowAt(laboratory3, 0, 0, alpha: 0);
        laboratoryTransform.LocalPosition = new Vector3(Pan, 0, 0);
        // An old laboratory is cleared only once the fade of its successor is done, so no gap
        // shows between them.
        frame.Insert(0, Slide(laboratoryTransform, -Pan, 3 * each + H))
            .Insert(each, Fade(laboratory2, 1, H).Then(() => laboratory1.Alpha = 0))
            .Insert(2 * each, Fade(laboratory3, 1, H).Then(() => laboratory2.Alpha = 0))
            .Insert(3 * each, laboratory3.Node.TweenLocalY(-200, H));
    }

    public void ShowFrame7and8()
    {
        var (each, swipe) = (H + timeToShowCity, timeToSwichCity);
        // By default city1 leaves from 5 to 5.5 and city2 comes in from 5.25 to 5.75. The half
        // swipe between the starts makes the two moves overlap.
        var (leaves, arrives) = (H + each, H + each + 1.5f * swipe);
        var frame = Begin(7, textAt: H / 2, blackAt: arrives + timeToShowCity, AfterFrame7and8);
        ShowAt(city1, SlowPan, 200);
        ShowAt(city2, OffScreen, 0, alpha: 0);
        frame.Insert(0, city1.Node.TweenLocalY(0, H).Eased(Ease.Linear))
            .Insert(H, Slide(city1.Node, -SlowPan, each))
            .Insert(leaves - H / 2, Fade(textLabel, 0, H / 2))
            .CallAt(leaves, SetTextForIntro8)
            .Insert(leaves, Slide(city1.Node, -OffScreen, swipe))
            .Insert(leaves, Fade(city1, 0, swipe))
            .Insert(leaves + swipe / 2, Slide(city2.Node, SlowPan, swipe))
            .Insert(leaves + swipe / 2, Fade(city2, 1, swipe))
            .Insert(arrives - H / 2, Fade(textLabel, 1, H / 2))
            .Insert(arrives, Slide(city2.Node, -SlowPan, each));
    }

    public void ShowFrame9()
    {
        var each = timeToShowWanted;
        // The cover takes twice as long to close here, from 7 to 9 by default, and the zoom of
        // wanted3 is timed to end with it.
        var frame = Begin(9, textAt: H / 2, blackAt: H + 3 * each, AfterFrame9, fadesToBlack: 2);
        Show(wanted1, alpha: 1, ZoomedOut);
        Show(wanted2, alpha: 0, ZoomedOut);
        Show(wanted3, alpha: 0, ZoomedOut);
        frame.Insert(0, Zoom(wanted1, each + 1.5f * H))
            .Insert(H + each, Fade(wanted2, 1, H))
            .Insert(H + each, Zoom(wanted2, each + 1.5f * H))
            .Insert(1.5f * H + each, Fade(wanted1, 0, H / 2))
            .Insert(H + 2 * each, Fade(wanted3, 1, H))
            .Insert(H + 2 * each, Zoom(wanted3, each + 2 * H))
            .Insert(1.5f * H + 2 * each, Fade(wanted2, 0, H / 2));
    }

    /// <summary>
    /// Puts the stage into its starting state. A new picture belongs in this list as well as in its
    /// frame's End call, or it stays on when a sequence is cut short.
    /// </summary>
    public void HideAllGo()
    {
        textLabel.Text = "";
        blackFg.Alpha = 1;
        Hide(space, planetNormal, planetIndustrial, city, building, scientists, alarm, monitor, warning, warOnStreet,
            menInWell1, menInWell2, laboratory1, laboratory2, laboratory3, city1, city2, wanted1, wanted2, wanted3);
    }

    /// <summary>
    /// Clears away a frame that another one interrupts. After a frame that ran to its end the field
    /// is already null, and nothing happens.
    /// </summary>
    public void CheckSequence()
    {
        if (sequence is null)
            return;

        sequence.Kill();
        sequence = null;
        HideAllGo();
    }

    public void SetText(string term) => textLabel.Term = term;

    /// <summary>
    /// Called just as the label's fade-out ends, so the words change while they cannot be seen.
    /// </summary>
    public void SetTextForIntro8() => SetText("Intro/Intro_8");

    protected override void OnFirstFrame()
    {
        // Closes the cover before the deferred call takes the loading window away, so no picture
        // shows in between.
        HideAllGo();
        After(0, () =>
        {
            LoadingWindow.Link?.HideLoadingManually();
            ShowFrame1();
        });
    }

    private static Tween Fade(Widget widget, float alpha, float seconds) => Utilities.DoTransparancy(widget, alpha, seconds);

    private static Tween Slide(Node node, float x, float seconds) => node.TweenLocalX(x, seconds).Eased(Ease.Linear);

    private static Tween Zoom(Image picture, float seconds) => picture.Node.TweenScale(1, seconds).Eased(Ease.Linear);

    private static void Hide(params ReadOnlySpan<Image> pictures)
    {
        foreach (var picture in pictures)
            picture.Node.IsActive = false;
    }

    private static void Show(Image picture, float alpha = 1, float scale = 1)
    {
        // Scale and alpha are reset too, because earlier fades and zooms leave them at their end
        // values. The position stays as it was unless ShowAt is used.
        picture.Node.IsActive = true;
        picture.Node.LocalScale = new Vector3(scale);
        picture.Alpha = alpha;
    }

    private static void ShowAt(Image picture, float x, float y, float alpha = 1)
    {
        Show(picture, alpha);
        picture.Node.LocalPosition = new Vector3(x, y, 0);
    }

    /// <summary>What all frames share: out of the black, the text, and back into the black.</summary>
    private TweenSequence Begin(int number, float textAt, float blackAt, Action next, float fadesToBlack = 1)
    {
        // Can close the cover and hide every picture in the list, so a frame must call Begin
        // before it shows its own pictures.
        CheckSequence();
        textLabel.Alpha = 0;
        SetText($"Intro/Intro_{number}");
        // The text leaves in the second half of a normal closing, so both end together at blackAt
        // plus H.
        sequence = Tween.Sequence(this)
            .Insert(0, Fade(blackFg, 0, H))
            .Insert(textAt, Fade(textLabel, 1, H / 2))
            .Insert(blackAt, Fade(blackFg, 1, fadesToBlack * H))
            .Insert(blackAt + H / 2, Fade(textLabel, 0, H / 2));
        sequence.Then(next);
        return sequence;
    }

    private void AfterFrame1() => End(ShowFrame2, space, planetNormal, planetIndustrial);

    private void AfterFrame2() => End(ShowFrame3, scientists);

    private void AfterFrame3() => End(ShowFrame4, alarm, monitor, warning);

    private void AfterFrame4() => End(ShowFrame5, warOnStreet);

    private void AfterFrame5() => End(ShowFrame6, menInWell1, menInWell2);

    private void AfterFrame6() => End(ShowFrame7and8, laboratory1, laboratory2, laboratory3);

    private void AfterFrame7and8() => End(ShowFrame9, city1, city2);

    private void AfterFrame9() => End(LoadFirstMission, wanted1, wanted2, wanted3);

    private void End(Action next, params ReadOnlySpan<Image> pictures)
    {
        Hide(pictures);
        // Must be cleared before next runs, or Begin would take the finished sequence for a
        // running one, kill it and reset the stage.
        sequence = null;
        next();
    }

    private void LoadFirstMission()
    {
        // Without a loading window, the mission's start routine runs on this component instead.
        if (LoadingWindow.Link is { } window)
            window.LoadMission1();
        else
            Run(LoadingWindow.StartMission(LoadingWindow.missionName1));
    }
}
