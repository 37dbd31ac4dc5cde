namespace Cinderframe.Game.Robots;

/// <summary>The lower half of the player's robot: it walks, turns towards where it is going and dashes.</summary>
public class ChassisVisual : Component
{
    private const float DegreesPerSecond = 360;
    private const float FootUpHeight = 0.2f;
    private const float FootDownHeight = 0.1f;
    private const float StepVolume = 1;

    // The stick has three gears. The middle one's level doubles as the squared tilt at which the top one starts.
    private const float DeadZoneSquared = 0.1f;
    private const float MidSpeed = 0.3f;
    private const float MaxSpeed = 1;

    private const float ShortestLeap = 0.5f;

    // A leap may clear a crate, but not a wall or a closed door whose far side is a long walk away.
    private const float LongestDetourPerStride = 2.5f;

    private readonly NavPath leap = new();
    private bool[] feetIsUp = [];
    private MeshVisual[] outlines = [];
    private Mesh? afterImage;
    private float currentDashCooldown;
    private bool isReloadingDash;

    public event Action? Dashed;

    public required Animator ChassisAnimator { get; init; }
    public required Node MountTop { get; init; }
    public required ChassisStats ChassisStats { get; set; }
    public Node[] feetPositions { get; init; } = [];
    public string StepSound { get; init; } = "";

    /// <summary>Given by the mission. Without one, as in the hangar, the chassis stands still.</summary>
    public NavAgent? agent { get; set; }

    public float SpeedModifier { get; set; } = 1;
    public float DistancePassed { get; private set; }
    public int CurrentDashCharges { get; set; }

    /// <summary>Progress of the charge being reloaded, 0 to 1.</summary>
    public float PercentDashReload { get; private set; }

    /// <summary>The move stick in world axes, never longer than 1.</summary>
    public Vector3 input { get; private set; }

    /// <summary>The direction of travel as the chassis sees it: x is forward, z to the right.</summary>
    protected Vector3 Dir { get; private set; }

    public void SetInput(Vector3 v) => input = v.LengthSquared() > 1 ? v.Normalized : v;

    /// <summary>Slides one dash distance, then leaps a second. The caller checks that there is a charge.</summary>
    public void Dash()
    {
        if (agent is null)
            return;

        Dashed?.Invoke();
        CurrentDashCharges--;

        var direction = input.Normalized == Vector3.Zero ? Node.Forward : input.Normalized;
        var stride = direction * ChassisStats.DashDistance;
        var start = Node.Position;
        agent.Move(stride);

        var mesh = afterImage ??= Mesh.Combine(Node);
        if (FindLanding(Node.Position + stride) is { } landing)
        {
            EffectsVisualManager.Instance.ShowJumpEffect(start, landing, mesh);
            agent.Warp(landing);
        }
        else
        {
            EffectsVisualManager.Instance.ShowShakeJumpEffect(start, mesh);
        }
    }

    public void ShowOutline(bool isShow) => PartOutline.Show(outlines, isShow);

    protected override void OnCreated()
    {
        // The body is mounted later, so these are the chassis' own meshes.
        outlines = [.. Node.AllInChildren<MeshVisual>(includeInactive: true)];
        feetIsUp = new bool[feetPositions.Length];
        EventBus.Listen(this, GameEvents.AddDashCharge, AddDashCharge);
    }

    protected override void OnFirstFrame() => CurrentDashCharges = ChassisStats.DashMaxCharges;

    protected override void OnFrame()
    {
        PlayFootSteps();
        if (agent is null)
            return;

        var tilt = input.LengthSquared();
        var level = tilt > MidSpeed ? MaxSpeed : tilt > DeadZoneSquared ? MidSpeed : 0;
        ReloadDash();
        Dir = new Vector3(Vector3.Dot(input, Node.Forward), 0, Vector3.Dot(input, Node.Right));
        if (level > 0)
        {
            var step = input * (level / tilt * agent.Speed * SpeedModifier * Clock.Delta);
            agent.Move(step);
            DistancePassed += step.Length();
            var heading = Quaternion.LookRotation(input);
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, heading, DegreesPerSecond * Clock.Delta);
            Dir = Dir.Normalized;
        }

        ChassisAnimator.SetFloat("Vertical", Dir.X);
        ChassisAnimator.SetFloat("Horizontal", Dir.Z);
        ChassisAnimator.SetFloat("Speed", level);
    }

    /// <summary>The reachable point nearest to the goal, or null when the way there is too short to be worth a leap.</summary>
    private Vector3? FindLanding(Vector3 goal)
    {
        var longestWalk = ChassisStats.DashDistance * LongestDetourPerStride;
        World.Navigation.CastLine(Node.Position, goal, out var landing);
        if (World.Navigation.FindPath(Node.Position, goal, leap) && leap.Corners is [.., var end]
            && leap.Corners.Zip(leap.Corners.Skip(1), Vector3.Distance).Sum() <= longestWalk)
        {
            landing = end;
        }

        return Vector3.Distance(Node.Position, landing) > ShortestLeap ? landing : null;
    }

    private void ReloadDash()
    {
        isReloadingDash |= CurrentDashCharges < ChassisStats.DashMaxCharges;
        if (!isReloadingDash)
            return;

        if (currentDashCooldown < ChassisStats.DashCooldown)
        {
            currentDashCooldown += Clock.Delta;
            PercentDashReload = Maths.Clamp01(currentDashCooldown / ChassisStats.DashCooldown);
            return;
        }

        AddDashCharge();
        currentDashCooldown = 0;
        isReloadingDash = false;
    }

    private void AddDashCharge()
    {
        if (CurrentDashCharges < ChassisStats.DashMaxCharges)
            CurrentDashCharges++;
    }

    private void PlayFootSteps()
    {
        for (var foot = 0; foot < feetPositions.Length; foot++)
        {
            var height = feetPositions[foot].Position.Y;
            if (feetIsUp[foot] && height < FootDownHeight)
            {
                FootStep();
                feetIsUp[foot] = false;
            }
            else if (height > FootUpHeight)
            {
                feetIsUp[foot] = true;
            }
        }
    }

    private void FootStep() => World.Audio.PlayOn(StepSound, Node, StepVolume, pitch: 1);
}
