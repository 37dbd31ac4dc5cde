/*
 * Redraws the dash button each frame from the chassis given to SetChassisVisual, and turns a click
 * into a dash. Until a chassis is set, both do nothing.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The dash button, with its charges and the progress of the next one.</summary>
public sealed class JumpButtonVisual : Component
{
    public required Image reloadSprite { get; init; }
    public required Image mainSprite { get; init; }
    public required Image icon { get; init; }
    public required Image grayIcon { get; init; }
    public required Label label { get; init; }
    public required Node indicator { get; init; }

    public ChassisVisual? chassis { get; private set; }

    public void SetChassisVisual(ChassisVisual chassisVisual) => chassis = chassisVisual;

    public void OnClick()
    {
        // With the clock's scale at 0 a click is dropped.
        if (chassis is { CurrentDashCharges: > 0 } && Clock.Scale > 0)
            chassis.Dash();
    }

    protected override void OnFrame()
    {
        if (chassis is null)
            return;

        var isReady = chassis.CurrentDashCharges > 0;
        label.Write($"x{chassis.CurrentDashCharges}");
        label.Color = isReady ? Color.White : Color.Red;
        indicator.IsActive = isReady;

        // Reloading shows only when no charge is left: at 0.3 the coloured pictures fill to 0.3
        // and the grey ones to 0.7.
        var progress = isReady ? 1 : chassis.PercentDashReload;
        mainSprite.Fill = icon.Fill = progress;
        reloadSprite.Fill = grayIcon.Fill = 1 - progress;
    }
}
