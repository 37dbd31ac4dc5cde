/*
 * GoalTracker.Lose runs this once a loss is accepted. It blocks input, slows the clock and, for a
 * lost target, flies the camera there; after a pause it gives back widget input, vision cones and
 * camera movement, and then broadcasts GameOver.
 */
namespace Cinderframe.Game.Missions;

/// <summary>The slow motion between a defeat and the result screen.</summary>
internal static class LossSequence
{
    private const float LostTargetTimeScale = 0.2f;
    private const float DefeatTimeScale = 0.05f;
    private const float CameraSetback = 5;
    private const float CameraHeight = 21;
    private const float CameraFlightSeconds = 1;

    public static IEnumerable<Wait> Play(GoalLoseType loseType, Node? subject)
    {
        JoystickLocker.Link?.DeActivate();
        InputEventsLocker.Link?.DeActivateEvents();
        var visionCones = World.Current.Scenes.FindNode("ViewFieldController");
        visionCones?.IsActive = false;

        var isTargetLost = loseType == GoalLoseType.TargetDie;
        Clock.Scale = isTargetLost ? LostTargetTimeScale : DefeatTimeScale;
        var camera = isTargetLost ? CameraControl.Link : null;
        if (camera.Exists() && subject.Exists())
        {
            camera.autoMove = false;
            // A subject at X 10 and Z 4 puts the camera at (5, 21, 4), whatever the subject's own
            // height.
            var point = new Vector3(subject.Position.X - CameraSetback, CameraHeight, subject.Position.Z);
            camera.Node.TweenPosition(point, CameraFlightSeconds).InRealTime();
            CameraPoint.TiltTowards(camera, point, subject.Position, CameraFlightSeconds);
        }

        EventBus.Broadcast(GameEvents.PreLoadRewardVideo, false);
        // Waits in real time, because 3.5 seconds on a clock slowed to 0.05 would last 70.
        yield return Wait.RealSeconds(GoalTracker.TimeToLose);

        InputEventsLocker.Link?.ActivateEvents();
        visionCones?.IsActive = true;
        camera?.autoMove = true;
        EventBus.Broadcast(GameEvents.GameOver, false, loseType);
    }
}
