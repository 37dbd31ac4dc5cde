/*
 * Shows and hides the markers of one district together and passes their clicks on. Show reads the
 * count of completed missions afresh, so a page brings its mission markers up to date each time it
 * opens. OnCreated ties the markers' clicks to WhenMissionClick, which raises the page's own
 * event.
 */
namespace Cinderframe.Game.Menu;

/// <summary>One page of the map: a district with the markers of its missions.</summary>
public sealed class MissionsPack : Component, IPanel
{
    private const int MissionsBeforeEndless = 3;
    private const float FadeSeconds = 0.5f;

    /// <summary>The glare from which the page emerges.</summary>
    public required Widget fullMap { get; init; }

    public required MapVisualizer[] missions { get; init; }
    public MapVisualizer? endlessMission { get; init; }

    public event Action<int>? OnMissionClick;

    public bool IsShown => Node.IsActive;

    public void Show()
    {
        Node.IsActive = true;
        // A fade left from an earlier opening would compete with the new one.
        fullMap.Node.KillTweens();
        fullMap.Alpha = 1;
        fullMap.TweenAlpha(0, FadeSeconds);

        var completed = PlayerDataHolder.CompletedMissions;
        foreach (var marker in missions)
        {
            marker.Init(completed);
            marker.Show();
        }

        // Shown from the third completed mission on; it gets no Init here, so Show goes by the
        // isActive it already holds.
        if (completed >= MissionsBeforeEndless)
            endlessMission?.Show();
    }

    public void Hide()
    {
        foreach (var marker in missions)
            marker.Hide();
        endlessMission?.Hide();
        Node.IsActive = false;
    }

    public void WhenMissionClick(int missionIndex) => OnMissionClick?.Invoke(missionIndex);

    protected override void OnCreated()
    {
        foreach (var marker in missions)
            marker.OnMissionClick += WhenMissionClick;
        endlessMission?.OnMissionClick += WhenMissionClick;
    }
}
