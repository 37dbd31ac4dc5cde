/*
 * Runs between Activate and Deactivate. OnFrame gathers time and, at each interval, lets
 * DecideHolder set captureType from who is inside the circle. If enemies can capture,
 * AdvanceCapture moves SubTimer every frame according to that last decision, until a full capture
 * raises EnemyCaptureAction and switches the zone off.
 */
namespace Cinderframe.Game.Missions;

/// <summary>A circle that decides once a second who holds it, and that enemies may be able to capture.</summary>
public sealed class StayZoneWithTimer : Component
{
    /// <summary>The radius of a zone's ring at scale 1.</summary>
    internal const float RingRadius = 2.5f;

    private readonly List<Collider> occupants = [];
    private readonly LayerMask targetablesMask = Layers.Mask("Targetables");
    private Node? playerTransform;
    private float timer;

    public event Action<Node>? EnemyCaptureAction;

    public float updateCaputreSideInSeconds { get; init; } = 1;
    public float radius { get; init; } = 3;

    /// <summary>The ring that calls the player back while they are outside.</summary>
    public Node? radiusVisual { get; init; }

    public bool CanEnemiesCapture { get; init; }
    public float CaptureTime { get; init; } = 15;
    public int EnemySide { get; init; } = Sides.Enemy;

    /// <summary>The enemies' progress, in seconds up to <see cref="CaptureTime"/>.</summary>
    public float SubTimer { get; internal set; }

    public bool isWork { get; private set; }
    /// <summary>
    /// As of the last decision, so it can lag behind the player by about one interval.
    /// </summary>
    public bool isPlayerInRaius { get; private set; }
    public CaptureType captureType { get; private set; } = CaptureType.None;
    public bool IsActiv => captureType == CaptureType.Player;

    /// <summary>
    /// The player counts as holder until the first decision, wherever they stand.
    /// </summary>
    public void Activate(Node? player)
    {
        playerTransform = player;
        isWork = true;
        captureType = CaptureType.Player;
        radiusVisual?.IsActive = false;
        radiusVisual?.LocalScale = new Vector3(radius / RingRadius, 1, radius / RingRadius);
    }

    public void Deactivate()
    {
        isWork = false;
        radiusVisual?.IsActive = false;
    }

    protected override void OnFrame()
    {
        if (!isWork)
            return;
        timer += Clock.Delta;
        if (CanEnemiesCapture)
            AdvanceCapture();
        // Checked again because AdvanceCapture may just have deactivated the zone.
        if (isWork && timer > updateCaputreSideInSeconds)
            DecideHolder();
    }

    /// <summary>
    /// Progress falls while the player holds the zone, rises while the enemy does and stands still
    /// under None.
    /// </summary>
    private void AdvanceCapture()
    {
        if (captureType == CaptureType.Player)
            SubTimer = MathF.Max(0, SubTimer - Clock.Delta);
        if (captureType != CaptureType.Enemy)
            return;
        SubTimer += Clock.Delta;
        if (SubTimer <= CaptureTime)
            return;
        // Capped before the event, so listeners read exactly CaptureTime and not the overshoot of
        // the last frame. The zone still counts as working while they run.
        SubTimer = CaptureTime;
        EnemyCaptureAction?.Invoke(Node);
        Deactivate();
    }

    private void DecideHolder()
    {
        timer = 0;
        isPlayerInRaius = playerTransform.Exists()
            && Vector3.DistanceSquared(playerTransform.Position, Node.Position) < radius * radius;
        radiusVisual?.IsActive = !isPlayerInRaius;
        // Both sides inside give None, and enemies alone give Enemy. With no enemy inside, a
        // capturable zone falls to the player even when they are away; any other zone needs them
        // inside.
        if (IsEnemyPresent())
            captureType = isPlayerInRaius ? CaptureType.None : CaptureType.Enemy;
        else
            captureType = CanEnemiesCapture || isPlayerInRaius ? CaptureType.Player : CaptureType.None;
    }

    /// <summary>
    /// Refills the shared occupants list on each call. A collider with no Target above it has no
    /// side and does not match.
    /// </summary>
    private bool IsEnemyPresent()
    {
        World.Physics.Overlap(Node.Position, radius, targetablesMask, occupants);
        foreach (var occupant in occupants)
        {
            if (occupant.Node.GetInParents<Target>()?.Side == EnemySide)
                return true;
        }

        return false;
    }
}
