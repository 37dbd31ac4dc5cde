/*
 * Toggles doors and terminals as a mission step, at once or inside a short cutscene. For the
 * cutscene StartAction slows the clock, takes the controls away and runs Watch, which flies out,
 * calls OnStartAction and flies back. Watch ends in returnToMonke, which gives back what
 * StartAction took and completes the step.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Toggles doors and terminals, and can fly the camera over to watch.</summary>
public sealed class OpenDoorScript : ActionScript
{
    private const float CutSceneTimeScale = 0.05f;
    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, so
    /// this limit lies at about 0.16 degrees.
    /// </summary>
    private const float SameRotation = 0.999999f;

    public SimpleDoor_1[] doors { get; set; } = [];
    public TerminalActivator[] terminalActivators { get; init; } = [];
    public Vector3 cameraPosition { get; init; } = CameraPoint.Stay;

    /// <summary>Stands in for <see cref="cameraPosition"/>: the camera frames this node as it frames the player.</summary>
    public Node? show { get; init; }

    /// <summary>Left as it is, the camera goes back to where it came from.</summary>
    public Vector3 returnCameraPosition { get; init; } = CameraPoint.Stay;

    /// <summary>Left as it is, the camera does not turn.</summary>
    public Quaternion cameraRotation { get; init; } = Quaternion.Identity;

    public float MoveTime { get; init; } = 1;
    public float ActionTime { get; init; }
    public float CameraStopTime { get; init; } = 0.6f;

    public void SetDoors(IEnumerable<SimpleDoor_1> newDoors) => doors = [.. newDoors];

    public override void StartAction()
    {
        if (PlayerDataHolder.Instance.SkipCutscenes || CameraControl.Link is not { } moveCamera)
        {
            base.StartAction();
            return;
        }

        // One real second is now 0.05 game seconds, which is why Watch and Fly wait and tween in
        // real time.
        Clock.Scale = CutSceneTimeScale;
        moveCamera.Enabled = false;
        JoystickLocker.Link?.DeActivate();
        InputEventsLocker.Link?.DeActivateEvents();
        Run(Watch(moveCamera.Node, CameraPoint.Framing(show, cameraPosition)));
    }

    public override void OnStartAction()
    {
        // These calls toggle, so a door that already stands open is closed by the step.
        foreach (var door in doors)
            door.UseDoor();
        foreach (var terminal in terminalActivators)
            terminal.SetStat();
    }

    public void returnToMonke()
    {
        Clock.Scale = 1;
        CameraControl.Link?.Enabled = true;
        JoystickLocker.Link?.Activate();
        InputEventsLocker.Link?.ActivateEvents();
        Complete();
    }

    private IEnumerable<Wait> Watch(Node camera, Vector3 point)
    {
        if (CameraPoint.IsStay(point))
        {
            OnStartAction();
            returnToMonke();
            yield break;
        }

        // The way back has to be noted before the first flight moves the camera.
        var home = CameraPoint.IsStay(returnCameraPosition) ? camera.Position : returnCameraPosition;
        var homeRotation = camera.Rotation;
        yield return Wait.RealSeconds(CameraStopTime);
        yield return Fly(camera, point, cameraRotation);
        OnStartAction();
        // With the default times the cutscene lasts 0.6 + 1.6 + 0.6 + 1.6 = 4.4 real seconds.
        yield return Wait.RealSeconds(ActionTime + CameraStopTime);
        yield return Fly(camera, home, homeRotation);
        returnToMonke();
    }

    private Wait Fly(Node camera, Vector3 point, Quaternion rotation)
    {
        camera.TweenLocalPosition(point, MoveTime).Eased(Ease.OutCubic).InRealTime();
        // Tests the outward rotation on both flights, so the camera turns back only if it turned
        // on the way out.
        if (Quaternion.Dot(cameraRotation, Quaternion.Identity) <= SameRotation)
            camera.TweenRotation(rotation, MoveTime).Eased(Ease.OutCubic).InRealTime();
        return Wait.RealSeconds(MoveTime + CameraStopTime);
    }
}
