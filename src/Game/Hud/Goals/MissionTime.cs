namespace Cinderframe.Game.Hud;

/// <summary>Counts the seconds of the mission, and slides the box of the goal's countdown in and out.</summary>
public sealed class MissionTime : Component
{
    private const float ShownY = 465;
    private const float HiddenY = 615;
    private const float SlideSeconds = 0.2f;
    private const int LastHundredth = 99;

    /// <summary>Seconds the clock runs on past the estimated time before it stops, s.</summary>
    private const int OvertimeSeconds = 1000;

    private float missionTime;
    private float? startedAt;
    private bool isShown = true;
    private Tween? tweener;

    public static MissionTime? Link => World.Current.Find<MissionTime>();

    public required Label timeLabel { get; init; }
    public required Label msTimerLabel { get; init; }

    /// <summary>What is left of the estimated time, in whole steps; negative in overtime.</summary>
    public float TimeLeft => missionTime - GetFullTime();

    /// <summary>The seconds of the goal's countdown; 0 without one.</summary>
    public float TimeToShow { get; set; }

    public static int Hundredths(float seconds) => Math.Min(Maths.RoundToInt((seconds - (int)seconds) * 100), LastHundredth);

    public void SetMissionTime(float timeInSeconds)
    {
        missionTime = timeInSeconds;
        startedAt = Clock.Time;
    }

    /// <summary>
    /// The whole seconds of game time since the mission began. The count covers the estimated time rounded up and
    /// then the overtime, and stays at that sum once both have run out.
    /// </summary>
    public int GetFullTime() =>
        Math.Min((int)(Clock.Time - startedAt ?? 0), Math.Max((int)MathF.Ceiling(missionTime), 0) + OvertimeSeconds);

    protected override void OnCreated() => World.Register(this);

    // After the frame, so that it shows the countdown that the goal line was given in the same frame.
    protected override void OnAfterFrame()
    {
        var isCounting = TimeToShow > 0;
        if (!isCounting && !isShown)
            return;

        var seconds = MathF.Max(TimeToShow, 0);
        timeLabel.Write($"{(int)seconds:00}");
        msTimerLabel.Write($",{Hundredths(seconds):00}");
        if (isCounting == isShown)
            return;

        isShown = isCounting;
        tweener?.Kill();
        tweener = Node.TweenLocalY(isShown ? ShownY : HiddenY, SlideSeconds);
    }
}
