/*
 * Keeps one rig per world, which the static methods reach through Link and which they leave alone
 * if there is none. After each frame the rig springs towards the source plus an offset built from
 * the two sticks, while punches move only the camera beneath it, so recoil never disturbs the
 * following. Init has to supply a source first, and with autoMove cleared the rig stays where a
 * script puts it.
 */
namespace Cinderframe.Game.Robots;

/// <summary>The camera rig. It follows the robot, leads towards where it walks and aims, and kicks with its guns.</summary>
public sealed class CameraControl : Component
{
    private const float SmoothTime = 0.3f;
    private const float AimThresholdSquared = 0.1f;
    private const float SnapBackSqDistance = 0.3f;
    private const int SimplePunchVibrato = 10;

    private Vector3 defaultOffset;
    private Vector3 velocity;

    public static CameraControl? Link => World.Current.Find<CameraControl>();

    /// <summary>On the camera, which rests at the rig's origin and carries the tilt.</summary>
    public required CameraPunch cam { get; init; }

    public float shootingHeight { get; init; }
    public float movingOffset { get; init; }
    public float shootingOffset { get; init; }
    public Vector3 startOffset { get; init; }

    /// <summary>Degrees per second of real time at which the rig straightens after a cut-scene.</summary>
    public float rotationSpeed { get; init; }

    public float machineGunPunchStrength { get; init; }
    public float GatlingPunchStrength { get; init; }
    public float RocketPunchStrength { get; init; }
    public float VolleyRocketPunchStrength { get; init; }
    public float CanonPunchStrength { get; init; }
    public float GaussPunchStrength { get; init; }
    public float ShotgunPunchStrength { get; init; }
    public float BlasterPunchStrength { get; init; }

    /// <summary>Seconds of the longest punch.</summary>
    public float PunchTime { get; init; }

    public Node? Source { get; set; }
    public Vector3 MoveDirection { get; private set; }
    public Vector3 ShootingDirection { get; private set; }

    /// <summary>Cleared while a script moves the camera.</summary>
    public bool autoMove { get; set; } = true;

    public static void Init(PlayerController pc)
    {
        if (Link is not { } rig)
            return;

        rig.Source = pc.Node;
        // Places the rig at once, without the spring. From then on Follow draws it to the default
        // offset, so startOffset only shapes the opening movement.
        rig.Node.Position = pc.Node.Position + rig.startOffset;
    }

    public static void SetDefaultOffset(Vector3 offset) => Link?.defaultOffset = offset;

    public static void DoPunch(WeaponType weaponType, Vector3 direction, float delay, int vibrato)
    {
        if (Link is not { } rig)
            return;

        var punch = direction * rig.PunchStrength(weaponType);
        // The direction's Z becomes the punch's X and its X becomes Y, so a punch of (2, 0, 0)
        // starts as (0, 2, 0). The time is capped by the delay passed in. Weapons without a
        // strength start nothing and so leave a running punch alone.
        if (punch != Vector3.Zero)
            rig.cam.Start(new Vector3(punch.Z, punch.X, 0), MathF.Min(rig.PunchTime, delay), vibrato);
    }

    public static void SimplePunch(float time)
    {
        if (Link is { } rig)
            rig.cam.Start(rig.cam.Node.Forward * rig.machineGunPunchStrength, MathF.Min(rig.PunchTime, time), SimplePunchVibrato);
    }

    protected override void OnCreated()
    {
        // The first rig to register is the one Link finds, and a later one removes itself.
        if (Link is null)
            World.Register(this);
        else
            Destroy();
    }

    // After the frame, so that the picture never lags a step behind the robot.
    protected override void OnAfterFrame()
    {
        if (!autoMove || !Source.Exists())
            return;

        Follow(Source.Position + LookAhead());
        Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.Identity, rotationSpeed * Clock.RealDelta);
        // The limit is a squared length, so it lies at about 0.55 units from the rig's origin.
        // Beyond it the punch and its tweens are stopped before the reset, or they could move the
        // camera away again.
        if (cam.Node.LocalPosition.LengthSquared() > SnapBackSqDistance)
        {
            cam.Stop();
            cam.Node.KillTweens();
            cam.Node.LocalPosition = Vector3.Zero;
        }
    }

    private Vector3 LookAhead()
    {
        // Both directions are refreshed only here, so they keep their last values while autoMove
        // is off or the source is gone.
        MoveDirection = Vector3.ClampLength(StickAxes.Move, 1);
        ShootingDirection = Vector3.ClampLength(StickAxes.Fire, 1);

        var offset = defaultOffset;
        // The squared threshold means a stick length of about 0.32. A push of 0.5 counts as a full
        // 1 and raises the camera, while one of 0.3 stays 0.3 and does not.
        if (ShootingDirection.LengthSquared() > AimThresholdSquared)
        {
            offset.Y += shootingHeight;
            ShootingDirection = ShootingDirection.Normalized;
        }

        return offset + ShootingDirection * shootingOffset + MoveDirection * movingOffset;
    }

    /// <summary>One exact step of a critically damped spring.</summary>
    private void Follow(Vector3 goal)
    {
        const float Stiffness = 2 / SmoothTime;

        var gap = Node.Position - goal;
        // From rest with a gap of 1, a step of 0.3 seconds gives a drift of 2 and a decay of
        // 0.135, which leaves 0.41 of the gap. A delta of 0 changes nothing, and velocity must
        // carry over between calls for the motion to stay smooth.
        var drift = (velocity + gap * Stiffness) * Clock.Delta;
        var decay = MathF.Exp(-Stiffness * Clock.Delta);
        velocity = (velocity - drift * Stiffness) * decay;
        Node.Position = goal + (gap + drift) * decay;
    }

    private float PunchStrength(WeaponType weaponType) => weaponType switch
    {
        WeaponType.MachineGun_1 => machineGunPunchStrength,
        WeaponType.Gatling_1 => GatlingPunchStrength,
        WeaponType.StreamRocket_1 or WeaponType.StreamAimRocket_1 => RocketPunchStrength,
        WeaponType.StreamMissiles_1 or WeaponType.StreamAimMissiles_1 => RocketPunchStrength,
        WeaponType.VolleyMissiles_1 or WeaponType.VolleyAimMissiles_1 => VolleyRocketPunchStrength,
        WeaponType.Canon_1 => CanonPunchStrength,
        WeaponType.Gauss_1 => GaussPunchStrength,
        WeaponType.Shotgun_1 or WeaponType.ScatterShotgun_1 => ShotgunPunchStrength,
        WeaponType.Blaster_1 => BlasterPunchStrength,
        _ => 0,
    };
}
