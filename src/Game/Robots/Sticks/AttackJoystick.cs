/*
 * The display is refreshed each frame from the player's state, not from the stick alone:
 * AboveShootThreashold picks the short or long sector, IsAttacking the colours, and IsSnaped the
 * sprite variant. While the stick is not held, only the robot picture stays live; the first frame
 * and each release hide both sectors through ShowAtRest. Without a player or a mounted body, a
 * frame leaves the display as it is.
 */
namespace Cinderframe.Game.Robots;

/// <summary>The fire stick. It shows where the body points, and whether the robot is only aiming or firing.</summary>
public sealed class AttackJoystick : FixedJoystick
{
    // A heading of 90 degrees is straight up on the screen.
    private const float UprightHeading = 90;

    private static readonly Color FiringSector = new(1, 0, 0, 1);
    private static readonly Color WaitingSector = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>The ring that lights up beyond the fire threshold.</summary>
    public required Image tor { get; init; }

    /// <summary>Like the long sector, drawn pointing to the left.</summary>
    public required Node shortSector { get; init; }

    public required Node longSector { get; init; }
    public required Image longSectorImage { get; init; }
    public required Node robot { get; init; }
    public required Image robotImage { get; init; }
    public required string whiteRobot { get; init; }
    public required string yellowRobot { get; init; }
    public required string redRobot { get; init; }
    public required string whiteRobotSnapped { get; init; }
    public required string redRobotSnapped { get; init; }
    public Color waitColor { get; init; } = WaitingSector;
    public Color shootColor { get; init; } = FiringSector;

    private static PlayerController? Player => RobotsAssembler.InstanceOrNull?.RobotController;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowAtRest();
    }

    protected override void OnReleased() => ShowAtRest();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Player is not { MyBodyVisual: { } body } player)
            return;

        // Body headings run clockwise and screen rotation anticlockwise, hence the minus: heading
        // 90 gives 0, and heading 0 gives 90.
        robot.LocalRotation = Quaternion.Euler(0, 0, UprightHeading - body.Node.EulerAngles.Y);
        if (!IsHeld)
        {
            SetNoShoot();
            return;
        }

        // This tests the input the player last took in, so a held stick counts as below the
        // threshold while the player has no control.
        var isPastThreshold = player.AboveShootThreashold();
        shortSector.IsActive = !isPastThreshold;
        longSector.IsActive = isPastThreshold;
        (isPastThreshold ? longSector : shortSector).LocalRotation = GetRotation();
        if (isPastThreshold)
            ShowTrigger(player);
        else
            SetNoShoot();
    }

    private void ShowAtRest()
    {
        shortSector.IsActive = false;
        longSector.IsActive = false;
        SetNoShoot();
    }

    private void ShowTrigger(PlayerController player)
    {
        var firingRobot = player.IsSnaped ? redRobotSnapped : redRobot;
        tor.Node.IsActive = true;
        // The waiting colour means the stick is far enough out but the guns hold: no target is
        // picked, or the body is still turning towards the stick.
        tor.Color = player.IsAttacking ? shootColor : waitColor;
        longSectorImage.Color = player.IsAttacking ? FiringSector : WaitingSector;
        robotImage.Sprite = player.IsAttacking ? firingRobot : yellowRobot;
    }

    private void SetNoShoot()
    {
        tor.Node.IsActive = false;
        robotImage.Sprite = Player is { IsSnaped: true } ? whiteRobotSnapped : whiteRobot;
    }

    /// <summary>
    /// The sectors are drawn pointing left, so a stick pushed left gives 0 and one pushed up gives
    /// a quarter turn.
    /// </summary>
    private Quaternion GetRotation() =>
        Quaternion.Euler(0, 0, Vector3.SignedAngle(Vector3.Left, new Vector3(Value, 0), Vector3.Forward));
}
