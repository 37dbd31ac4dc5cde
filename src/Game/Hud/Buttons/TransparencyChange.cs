namespace Cinderframe.Game.Hud;

/// <summary>Pulses the opacity of its widget between two percentages, in real time.</summary>
public sealed class TransparencyChange : Component
{
    private const float Percent = 0.01f;

    private bool toLow = true;
    private float timeFromLastUpdate;

    public int minTransparency { get; init; } = 40;
    public int maxTransparency { get; init; } = 100;

    /// <summary>The least seconds of one sweep: the opacity changes by at most one per cent a frame.</summary>
    public float loopTime { get; init; } = 0.5f;

    protected override void OnFrame()
    {
        var timePerTick = loopTime / (maxTransparency - minTransparency);
        if (Clock.RealTime - timeFromLastUpdate <= timePerTick)
            return;

        var widget = Require<Widget>();
        widget.Alpha = Maths.Clamp01(widget.Alpha + (toLow ? -Percent : Percent));
        if (widget.Alpha > (maxTransparency - 1) * Percent)
            toLow = true;
        else if (widget.Alpha < (minTransparency + 1) * Percent)
            toLow = false;
        timeFromLastUpdate = Clock.RealTime;
    }
}
