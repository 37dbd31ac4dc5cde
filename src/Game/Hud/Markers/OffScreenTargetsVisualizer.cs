namespace Cinderframe.Game.Hud;

/// <summary>Arrows at the edge of the screen that point to a goal, or the enemies of a set, while out of sight.</summary>
public sealed class OffScreenTargetsVisualizer : Component
{
    private const float MaxY = 520;
    private const float SideInset = 20;

    private readonly Dictionary<Node, Image> enemies = [];
    private readonly HashSet<Node> unseen = [];
    private NPCSet? currentSet;
    private Visual? meshRenderer;

    /// <summary>Drawn pointing to the right.</summary>
    public required Template<Image> arrowTemplate { get; init; }

    /// <summary>Stands at the right edge of the screen.</summary>
    public required Node auxiliaryWidget { get; init; }

    /// <summary>Large enough that whatever is off the screen maps to a point beyond its edge.</summary>
    public float unitsPerMetre { get; init; } = 29;

    public Color enemyColor { get; init; } = Color.Red;
    public Color goalColor { get; init; } = Color.Yellow;

    private Pool<Image> Arrows => field ??= new Pool<Image>(
        arrow => arrow.Node.IsActive, (arrow, isUsed) => arrow.Node.IsActive = isUsed, () => arrowTemplate.Create(Node));

    public void Show(NPCSet? set) => currentSet = set ?? currentSet;

    /// <summary>A goal without anything to be seen gets no arrow.</summary>
    public void Show(Node goal) => meshRenderer = goal.GetInChildren<Visual>(includeInactive: true);

    public void Hide()
    {
        currentSet = null;
        meshRenderer = null;
        unseen.Clear();
        ReleaseStaleArrows();
    }

    protected override void OnAfterFrame()
    {
        if (RobotsAssembler.InstanceOrNull?.RobotController is not { } player)
            return;

        FindUnseen();
        ReleaseStaleArrows();
        foreach (var target in unseen)
        {
            if (!enemies.TryGetValue(target, out var arrow))
                enemies[target] = arrow = Arrows.GetFree();
            arrow.Color = target == meshRenderer?.Node ? goalColor : enemyColor;
            Place(arrow.Node, target.Position - player.Node.Position);
        }
    }

    private void FindUnseen()
    {
        unseen.Clear();
        if (meshRenderer.Exists() && !meshRenderer.IsOnScreen)
            unseen.Add(meshRenderer.Node);
        if (currentSet is null)
            return;

        // An enemy exactly at the origin has not been placed yet.
        foreach (IShowableOffScreen enemy in currentSet)
        {
            if (enemy is { Transform: { } node, NeedToShowWhenOffScreen: true, IsOnScreen: false }
                && node.Position != Vector3.Zero)
                unseen.Add(node);
        }
    }

    private void ReleaseStaleArrows()
    {
        foreach (var (target, arrow) in enemies)
        {
            if (unseen.Contains(target))
                continue;

            Arrows.Release(arrow);
            enemies.Remove(target);
        }
    }

    private void Place(Node arrow, Vector3 offset)
    {
        var unclamped = new Vector2(-offset.Z, offset.X) * unitsPerMetre;
        var limit = new Vector2(auxiliaryWidget.LocalPosition.X - SideInset, MaxY);
        var position = Vector2.Clamp(unclamped, -limit, limit);
        var beyond = unclamped - position;
        arrow.LocalPosition = new Vector3(position, 0);
        arrow.LocalRotation = Quaternion.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(beyond.Y, beyond.X)));
    }
}
