namespace Cinderframe.Game.Menu;

/// <summary>Walks the showroom robot up to the hangar door, and turns it to face the front again.</summary>
public sealed class ShowroomWalk : Component
{
    private const float MovingBetweenPointsDuration = 0.5f;
    private const float TurnSeconds = 0.5f;
    private const float ScaleAtDoor = 2;
    private const float WalkingHeading = 125;
    private const float BodyHeadingAtDoor = 90;
    private const float WalkingPace = 0.2f;
    private const string PaceParameter = "Vertical";

    private Tween? motion;

    public required RobotsAssembler robotsAssembler { get; init; }
    public required Node doorPoint1 { get; init; }
    public required Node doorPoint2 { get; init; }

    public void WalkToDoor()
    {
        Stop();
        if (robotsAssembler.RobotController is not { } robot)
            return;

        robot.Node.LocalScale = new Vector3(ScaleAtDoor);
        robot.Node.Position = doorPoint1.Position;
        robot.Node.LocalRotation = Quaternion.Euler(0, WalkingHeading, 0);
        SetPace(WalkingPace);
        motion = robot.Node.TweenPosition(doorPoint2.Position, MovingBetweenPointsDuration).Eased(Ease.Linear).Then(() =>
        {
            SetPace(0);
            motion = robot.MyBodyVisual?.Node.TweenLocalRotation(new Vector3(0, BodyHeadingAtDoor, 0), TurnSeconds);
        });
    }

    public void FaceForward()
    {
        Stop();
        motion = robotsAssembler.RobotController?.Node.TweenRotation(Quaternion.Identity, TurnSeconds);
    }

    /// <summary>A walk that went on after its panel had closed would carry the robot off its turntable again.</summary>
    public void Stop()
    {
        motion?.Kill();
        SetPace(0);
    }

    private void SetPace(float pace) =>
        robotsAssembler.RobotController?.СhassisVisual.ChassisAnimator.SetFloat(PaceParameter, pace);
}
