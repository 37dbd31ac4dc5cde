/*
 * Splits a ride between tweens and the frame loop. StartAction sets rotationTime, from which Ride
 * works out the legs of the wall movement, so it must be set before Move. OnFrame counts the same
 * field down and, while it is above 0, turns the drums and repeats the sound and the camera punch.
 * The step completes when the right wall's second leg ends, not when the countdown does.
 */
namespace Cinderframe.Game.Missions;

/// <summary>A lift ride. The player stays put while the shaft's walls slide past, drums spin and the camera shakes.</summary>
public sealed class Elevator : ActionScript
{
    private const float punchMinTime = 0.15f;
    private const float SecondsOutOfSight = 0.1f;

    private float punchTime;

    public required Node LeftRoom_1 { get; init; }
    public required Node LeftRoom_2 { get; init; }
    public required Node RightRoom_1 { get; init; }
    public required Node RightRoom_2 { get; init; }
    public float yDistance { get; init; } = 50;
    public List<Node> Barrels { get; init; } = [];
    public float fullRotationTime { get; init; } = 10;

    /// <summary>Degrees per frame.</summary>
    public float rotationSpeed { get; init; } = 10;

    public string Sound { get; init; } = "Elevator";

    /// <summary>Seconds of the ride still to go.</summary>
    public float rotationTime { get; private set; } = -1;

    public override void StartAction()
    {
        rotationTime = fullRotationTime;
        Move();
    }

    /// <summary>Takes a ride outside any script.</summary>
    public void Test() => StartAction();

    public void SetStartData()
    {
        SetHeight(LeftRoom_1, 0);
        SetHeight(RightRoom_1, 0);
        SetHeight(LeftRoom_2, yDistance);
        SetHeight(RightRoom_2, yDistance);
    }

    protected override void OnCreated() => SetStartData();

    protected override void OnFrame()
    {
        if (rotationTime <= 0)
            return;
        foreach (var barrel in Barrels)
            barrel.Rotate(new Vector3(0, rotationSpeed, 0));
        rotationTime -= Clock.Delta;
        // Falls due each time the counter drops below 0. With frames of 0.02 seconds, 0.15 reaches
        // -0.01 after 8 frames, and the next frame punches again.
        if (punchTime < 0)
        {
            World.Audio.Play(Sound);
            CameraControl.SimplePunch(punchMinTime);
            punchTime = punchMinTime;
        }

        punchTime -= Clock.Delta;
    }

    private static void SetHeight(Node room, float height) => room.LocalPosition = room.LocalPosition.WithY(height);

    private void Move()
    {
        Ride(LeftRoom_1);
        Ride(RightRoom_1).Then(Complete);
    }

    private Tween Ride(Node room)
    {
        // For a ride of 10 seconds, the room sinks to -50 in 5, jumps to 50, and from 5.1 comes
        // down to 0 in the remaining 4.9. The gap of 0.1 lets the jump happen before the second
        // leg starts. The ride must last more than 0.2 seconds for that leg to have any length.
        var half = rotationTime * 0.5f;
        var delay = half + SecondsOutOfSight;
        room.TweenLocalY(-yDistance, half).Then(() => SetHeight(room, yDistance));
        return room.TweenLocalY(0, rotationTime - delay).Delayed(delay);
    }
}
