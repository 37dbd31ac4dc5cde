/*
 * Turns a camera that sweeps until it sees the player, then follows. The trigger events set pc and
 * count; each frame CheckPlayer derives the state from pc, and OnFrame picks Follow or Sweep by
 * it. Become is the one place that changes the state, so lenses and line stay in step with it.
 * Angles are limited relative to the mount, not to where the camera points at the moment.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Sweeps the sector in front of its mount and follows the player with a red eye. It tells nobody.</summary>
public sealed class SurveilanceCamera : Component
{
    private const float SightRange = 30;
    private const float FollowSpeedFactor = 2;

    private static readonly Color IdleColor = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color SpottedColor = new(1, 0, 0, 1);

    private readonly LayerMask obstacles = Layers.Mask("Obstacles");
    private Target? pc;
    private int count;
    private bool movingLeft;

    /// <summary>Half the width of the sector, in degrees.</summary>
    public required float HorizontalAngle { get; init; }

    public required float VerticlalAngle { get; init; }
    public required float RotationSpeed { get; init; }
    public required Trigger volume { get; init; }
    public required LineVisual line { get; init; }
    public required Node yellowLens { get; init; }
    public required Node redLens { get; init; }
    public CameraState state { get; private set; }

    private Node Mount => Node.Parent ?? Node;

    public void CheckPlayer()
    {
        var seen = pc.Exists() && Sees(pc.TargetPoint.Position) ? CameraState.Spotted : CameraState.Idle;
        if (seen != state)
            Become(seen);
    }

    protected override void OnCreated()
    {
        volume.Entered += OnEntered;
        volume.Exited += OnExited;
        // Called directly because state already starts as Idle: CheckPlayer would see no change
        // and leave the lenses and line unset.
        Become(CameraState.Idle);
    }

    protected override void OnFrame()
    {
        CheckPlayer();
        if (state == CameraState.Spotted && pc.Exists())
            Follow(pc.TargetPoint.Position - Node.Position);
        else
            Sweep();
    }

    private bool Sees(Vector3 point)
    {
        // Range and angle ignore height, while the line cast uses the real points. The angle is
        // taken from the mount, so the player is seen anywhere in the sector, even when the sweep
        // points elsewhere.
        var offset = (point - Node.Position).Flat;
        return offset.LengthSquared() < SightRange * SightRange
            && Vector3.Angle(offset, Mount.Forward.Flat) < HorizontalAngle
            && !World.Physics.CastLine(Node.Position, point, obstacles, out _);
    }

    private void Become(CameraState next)
    {
        state = next;
        var isSpotted = next == CameraState.Spotted;
        line.StartColor = isSpotted ? SpottedColor : IdleColor;
        line.SetPoints([Vector3.Zero, new Vector3(0, 0, isSpotted ? 2 : 1)]);
        redLens.IsActive = isSpotted;
        yellowLens.IsActive = !isSpotted;
    }

    private void Follow(Vector3 direction)
    {
        var angle = Vector3.Angle(Mount.Forward, direction);
        var axis = Vector3.Cross(Mount.Forward, direction).Normalized;
        // Splits the turn into yaw and tilt so each has its own limit. With a level mount, a
        // target 30° to the side at equal height gives a yaw of 30° and no tilt; with
        // HorizontalAngle 20 the yaw stops at 20°.
        var yaw = Quaternion.AngleAxis(Math.Clamp(angle * axis.Y, -HorizontalAngle, HorizontalAngle), Vector3.Up);
        var tiltAxis = yaw * Mount.Right;
        // The lower limit of 0 lets the camera tilt in one direction only.
        var tilt = Quaternion.AngleAxis(Math.Clamp(angle * Vector3.Dot(axis, tiltAxis), 0, VerticlalAngle), tiltAxis);
        var step = FollowSpeedFactor * RotationSpeed * Clock.Delta;
        Node.Rotation = Quaternion.RotateTowards(Node.Rotation, tilt * yaw * Mount.Rotation, step);
    }

    private void Sweep()
    {
        var step = RotationSpeed * Clock.Delta;
        Node.Rotation = Quaternion.AngleAxis(movingLeft ? -step : step, Vector3.Up) * Node.Rotation;
        var angle = Vector3.SignedAngle(Mount.Forward, Node.Forward.Flat, Vector3.Up);
        // Tests only the edge it is moving towards. With a limit of 45°, a camera that turned back
        // at 46° and is still at 45.5° does not reverse again.
        if (movingLeft ? angle < -HorizontalAngle : angle > HorizontalAngle)
            movingLeft = !movingLeft;
    }

    private void OnEntered(Collider collider)
    {
        if (collider.Node.GetInParents<PlayerController>() is not { } player)
            return;
        pc = player.Get<Target>();
        // Counts the player's colliders inside the volume, so that the player is forgotten when
        // the last one leaves, not the first.
        count++;
        CheckPlayer();
    }

    private void OnExited(Collider collider)
    {
        if (collider.Node.GetInParents<PlayerController>() is null || --count > 0)
            return;
        count = 0;
        pc = null;
        CheckPlayer();
    }
}
