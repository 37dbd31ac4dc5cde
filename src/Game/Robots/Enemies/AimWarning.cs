/*
 * Turns a robot's aim and reload timers into two visual signals. Show charges the flare and then,
 * for a robot with a laser line, sets its width, colour and length. It holds no state of its own,
 * so whatever calls Show must keep doing so for the picture to follow the timers.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Shows the player that a shot is coming: the flare charges and the aim laser turns red and thickens.</summary>
internal static class AimWarning
{
    private const float MaxWidth = 0.1f;
    private const float IdleWidth = 0.05f;
    private const float IdleLength = 12;
    private const float BlindLength = 24;

    private static readonly Gradient NoTargetGrad = FadingOut(new Color(1, 0.92156863f, 0.015686275f, 1));
    private static readonly Gradient CanShootGrad = FadingOut(new Color(1, 0, 0, 1));

    public static void Show(NPController robot)
    {
        ChargeFlare(robot);
        if (robot.LaserLine is { } line)
            DrawLaser(robot, line);
    }

    private static void ChargeFlare(NPController robot)
    {
        // The zero checks come before the divisions they guard. The flare fills while aiming, then
        // again with the first weapon's reload: with TimeToAim 2 and aimTimer 0.5 it stands at
        // 0.75.
        if (robot.TimeToAim == 0)
            Log.Error("Time to Aim is 0");
        else if (robot.aimTimer > 0)
            robot.flare?.ChargePercentage = 1 - robot.aimTimer / robot.TimeToAim;
        else if (robot.weapVisualArray is [{ MyStats.ReloadTime: 0 }, ..])
            Log.Error("ReloadTime is 0");
        else if (robot.weapVisualArray is [var weapon, ..])
            robot.flare?.ChargePercentage = 1 - weapon.Reload / weapon.MyStats.ReloadTime;
    }

    private static void DrawLaser(NPController robot, LineVisual line)
    {
        line.Enabled = robot.IsAlive;
        if (!robot.IsAlive)
            return;
        if (!robot.TargetIsValid || !robot.isAttacking)
        {
            Draw(line, IdleWidth, NoTargetGrad, IdleLength);
            return;
        }

        // The world distance is divided by the robot's scale because the line point is local: 10
        // units at scale 2 become 5.
        var length = robot.LookTarget.Exists()
            ? Vector3.Distance(robot.Node.Position, robot.LookTarget.Position) / robot.Node.Scale.X
            : BlindLength;
        // A timer below zero counts as zero, so the width stops at MaxWidth.
        Draw(line, (1 - MathF.Max(robot.aimTimer, 0) / robot.TimeToAim) * MaxWidth, CanShootGrad, length);
    }

    private static void Draw(LineVisual line, float width, Gradient colors, float length)
    {
        line.Width = width;
        line.Colors = colors;
        line.Points[1] = Vector3.Forward * length;
    }

    private static Gradient FadingOut(Color color) => new([(0, color), (0.8f, color), (1, color.WithAlpha(0))]);
}
