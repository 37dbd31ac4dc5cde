/*
 * Runs one Weld routine per arm, each starting half a second after the one before. StartAction
 * locks the controls and stops the clock first, while a refit, announced by the bonus calculation
 * event, leaves the clock running. Both ways meet in the two-argument CreateAction, where
 * isPlaying turns away a second start until the show is over. Waits and swings use real time, so
 * they go on while Clock.Scale is 0.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Arms swing in one after another and weld the robot: as a cut-scene, and whenever the robot is refitted.</summary>
public sealed class CreateRobotScript : ActionScript
{
    /// <summary>
    /// Index of the arm whose routine ends the show, so it counts from 0 and means the fourth arm.
    /// It must be the last to start: all arms take equally long, so the others are then back at
    /// rest.
    /// </summary>
    private const int LastArm = 3;
    private const float CutSceneDelay = 0.5f;
    private const float SecondsBetweenArms = 0.5f;
    private const float SwingInSeconds = 1;
    private const float WeldSeconds = 2;
    private const float SwingBackSeconds = 0.5f;

    private bool first = true;

    public required Node[] hands { get; init; }

    /// <summary>Each arm's rest pose, as local Euler angles.</summary>
    public required Vector3[] startRotations { get; init; }

    /// <summary>Each arm's welding pose, as local Euler angles.</summary>
    public required Vector3[] midRotations { get; init; }

    public required Node[] firePoints { get; init; }
    public string Sound { get; init; } = "welding";
    public bool isPlaying { get; private set; }

    public override void StartAction()
    {
        // Skipping leaves the player as the played scene would: controls on and the step complete.
        if (PlayerDataHolder.Instance.SkipCutscenes)
        {
            ReturnControls();
            Complete();
            return;
        }

        JoystickLocker.Link?.DeActivate();
        InputEventsLocker.Link?.DeActivateEvents();
        InputEventsLocker.Link?.HideWidgets();
        CreateRobot(CutSceneDelay);
    }

    public void CreateRobot(float startDelay)
    {
        Clock.Scale = 0;
        CreateAction(startDelay, withTimeScale: true);
    }

    public void CreateAction(float startDelay, bool withTimeScale)
    {
        if (isPlaying)
            return;
        isPlaying = true;
        // The shortest of the three arrays sets the number of arms, so that each has a node and
        // both poses.
        var arms = Math.Min(hands.Length, Math.Min(startRotations.Length, midRotations.Length));
        for (var i = 0; i < arms; i++)
            Run(Weld(i, startDelay + SecondsBetweenArms * i, withTimeScale));
    }

    public void RotateSomeHand(int index) => Pose(index, midRotations);

    public void RotateHandToStart(int index) => Pose(index, startRotations);

    public void RotateAllHandToMid() => PoseAll(midRotations);

    public void RotateAllHandToStart() => PoseAll(startRotations);

    protected override void OnCreated()
    {
        EventBus.Listen(this, RobotsAssembler.CalculateBonusesKey, CreateAction);
        RotateAllHandToStart();
        foreach (var sparks in firePoints)
            sparks.IsActive = false;
    }

    private static void ReturnControls()
    {
        JoystickLocker.Link?.Activate();
        InputEventsLocker.Link?.ActivateEvents();
        InputEventsLocker.Link?.ShowWidgets();
    }

    // The first calculation is the robot's assembly at the start of the scene, not a refit.
    private void CreateAction()
    {
        if (first)
            first = false;
        else
            CreateAction(0, withTimeScale: false);
    }

    private IEnumerable<Wait> Weld(int arm, float delay, bool withTimeScale)
    {
        // In the cut-scene, arm 3 waits 0.5 + 3 * 0.5 = 2 seconds, swings in until 3, welds until
        // 5 and is back at 5.5, when the show ends. In a refit, with no start delay, it ends at 5.
        yield return Wait.RealSeconds(delay);
        World.Audio.PlayOn(Sound, Node);
        yield return Swing(arm, midRotations, SwingInSeconds);
        firePoints[arm].IsActive = true;
        yield return Wait.RealSeconds(WeldSeconds);
        firePoints[arm].IsActive = false;
        yield return Swing(arm, startRotations, SwingBackSeconds);
        if (arm != LastArm)
            yield break;

        // Only the path that stopped the clock starts it again.
        if (withTimeScale)
            Clock.Scale = 1;
        ReturnControls();
        Complete();
        isPlaying = false;
    }

    private Wait Swing(int arm, Vector3[] poses, float seconds)
    {
        // The wait returned lasts as long as the tween, so the routine resumes when the arm has
        // arrived.
        hands[arm].TweenLocalRotation(poses[arm], seconds).InRealTime();
        return Wait.RealSeconds(seconds);
    }

    private void PoseAll(Vector3[] poses)
    {
        for (var i = 0; i < hands.Length; i++)
            Pose(i, poses);
    }

    private void Pose(int index, Vector3[] poses)
    {
        // An index outside either array is ignored, so the public pose methods accept any number.
        if (index >= 0 && index < hands.Length && index < poses.Length)
            hands[index].LocalEulerAngles = poses[index];
    }
}
