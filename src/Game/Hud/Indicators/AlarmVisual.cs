namespace Cinderframe.Game.Hud;

/// <summary>Blinks on the spot that alarmed enemies are heading for, while any of them is alive.</summary>
public sealed class AlarmVisual : Component
{
    private float timer;
    private float clearTimer;

    public Alarm? Alarm { get; set; }

    /// <summary>Seconds between two sweeps of the dead from the alarm.</summary>
    public float ClearTime { get; init; } = 3;

    public float Period { get; init; } = 1;
    public required TextVisual text { get; init; }

    protected override void OnFrame()
    {
        if (Alarm is not { NPCs.Count: > 0 })
        {
            Alarm = null;
            timer = 0;
            Node.IsActive = false;
            return;
        }

        if (clearTimer > ClearTime)
        {
            Alarm.NPCs.RemoveAll(static robot => !robot.Exists() || !robot.IsAlive);
            clearTimer = 0;
        }

        timer += Clock.Delta;
        clearTimer += Clock.Delta;
        text.Tint = text.Tint.WithAlpha(MathF.Abs(1 - 2 * (timer % Period)));
    }
}
