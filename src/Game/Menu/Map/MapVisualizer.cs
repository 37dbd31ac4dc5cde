/*
 * Places a mission on the map and lets the player pick it if it is passed or next in turn. Init
 * derives that state from the number of completed missions, and Show acts on it, so Init comes
 * first; Hide puts back what Show turned on. OnClick only reports the mission's index to the
 * subscribers of OnMissionClick.
 */
namespace Cinderframe.Game.Menu;

/// <summary>A mission's marker on the map: a beacon on the table, and a plate on the screen that follows it.</summary>
public sealed class MapVisualizer : Component
{
    private const float FadeSeconds = 0.5f;

    private static readonly Color RouteAhead = new(0.6666667f, 0.8627451f, 0.1647059f);
    private static readonly Color RouteBehind = new(0, 0.5f, 1);

    private Tween? tweener;

    public required int missionIndex { get; init; }

    /// <summary>Takes the click, and carries everything of the marker that is drawn on the screen.</summary>
    public required Button myCollider { get; init; }

    public required Node beacon { get; init; }
    public required MeshVisual meshRenderer { get; init; }
    public required Color defaultMaterial { get; init; }
    public required Color activeMaterial { get; init; }
    public required Color passedMaterial { get; init; }
    public required LineVisual lr { get; init; }

    /// <summary>Where the route to this marker begins.</summary>
    public Node? from { get; init; }

    public required Node mark { get; init; }
    public required Node padlock { get; init; }
    public required Node callSign { get; init; }
    public required Widget footnote { get; init; }
    public required Label missionTitle { get; init; }
    public required Label missionName { get; init; }
    public bool isActive { get; set; }

    public event Action<int>? OnMissionClick;

    public void Init(int missionsCompleteCount)
    {
        // With 2 missions completed, 1 and 2 are passed, 3 is next and 4 onward stay locked.
        var isPassed = missionIndex <= missionsCompleteCount;
        var isNext = missionIndex == missionsCompleteCount + 1;
        isActive = isPassed || isNext;
        missionTitle.Write($"{missionIndex}");
        meshRenderer.Tint = isPassed ? passedMaterial : isNext ? activeMaterial : defaultMaterial;
        lr.StartColor = lr.EndColor = isNext ? RouteAhead : RouteBehind;
        mark.IsActive = isPassed;
        padlock.IsActive = !isActive;
        callSign.IsActive = isNext;
        footnote.Node.IsActive = isActive;
    }

    public void Show()
    {
        beacon.IsActive = true;
        myCollider.Interactable = isActive;
        tweener?.Kill();
        // A locked marker gets only its beacon. For the others the route appears once the plate
        // has faded in.
        if (isActive)
            tweener = footnote.TweenAlpha(1, FadeSeconds).Eased(Ease.Linear).Then(() => lr.Node.IsActive = true);
    }

    public void Hide()
    {
        // Stopped first, or a fade still running could raise the alpha again after it is set to 0.
        tweener?.Kill();
        myCollider.Interactable = false;
        beacon.IsActive = false;
        lr.Node.IsActive = false;
        footnote.Alpha = 0;
    }

    public void OnClick() => OnMissionClick?.Invoke(missionIndex);

    protected override void OnCreated()
    {
        missionName.Term = $"MissionNames/Mission_{missionIndex}";
        // The route lies flat at the line's own height; without a starting node no points are set.
        if (from is not null)
            lr.SetPoints([from.Position.WithY(lr.Node.Position.Y), lr.Node.Position]);
    }

    /// <summary>
    /// Projected again after each frame, so the plate stays over the beacon while the camera moves.
    /// </summary>
    protected override void OnAfterFrame() =>
        myCollider.Node.Position = MenuCameraController.GetScreenPosition(Node.Position) with { Z = 0 };
}
