/*
 * Shows one mission page at a time and reports the mission the player picks. The current page is
 * kept in lastSelectedPackIndex: OnCreated restores it from the settings, TurnPage moves it and
 * Hide stores it. A click travels from marker to page to WhenMissionClick, which closes the screen
 * and raises MissionSelected.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The mission screen: pages through the districts, and remembers where the player left off.</summary>
public sealed class MissionsPanel : Component, IPanel
{
    private const string LastPageKey = "LastMissionPack";

    private static readonly Color Grey = new(0.6784314f, 0.6784314f, 0.6784314f);

    private int lastSelectedPackIndex;

    public required ScreenTransition transition { get; init; }
    public required MissionsPack[] packs { get; init; }
    public required Label packSlectorLabel { get; init; }
    public required Image leftArrow { get; init; }
    public required Image rightArrow { get; init; }
    public required Image leftArrowButton { get; init; }
    public required Image rightArrowButton { get; init; }

    public event Action<int>? MissionSelected;

    public bool IsShown => transition.IsShown;

    public void Show()
    {
        AnalyticsInit.SetScreen("MissionsScreen");
        transition.Open();
        transition.FadeIn();
        packs[lastSelectedPackIndex].Show();
        InitPackSlector();
    }

    public void Hide()
    {
        // Hide can also be called on a screen that is not open, and then leaves the stored page
        // alone.
        if (transition.IsOpen)
            World.Settings.SetInt(LastPageKey, lastSelectedPackIndex);
        foreach (var pack in packs)
            pack.Hide();
        transition.Close();
        transition.widget.Alpha = 0;
    }

    public void WhenMissionClick(int missionIndex)
    {
        // Closed first, so the page is stored and the markers are hidden before a subscriber
        // reacts.
        Hide();
        MissionSelected?.Invoke(missionIndex);
    }

    public void InitPackSlector()
    {
        packSlectorLabel.Write($"{lastSelectedPackIndex + 1}/{packs.Length}");
        SetArrow(leftArrow, leftArrowButton, lastSelectedPackIndex >= 1);
        SetArrow(rightArrow, rightArrowButton, lastSelectedPackIndex + 1 < packs.Length);
    }

    public void OnLeftArrowClick() => TurnPage(-1);

    public void OnRightArrowClick() => TurnPage(1);

    protected override void OnCreated()
    {
        // Clamped because the number of pages may differ from when it was stored: 5 with three
        // packs becomes 2. At least one pack is needed, as Clamp throws when the upper bound is
        // below the lower.
        lastSelectedPackIndex = Math.Clamp(World.Settings.GetInt(LastPageKey, 0), 0, packs.Length - 1);
        foreach (var pack in packs)
            pack.OnMissionClick += WhenMissionClick;
    }

    private static void SetArrow(Image arrow, Image button, bool leadsOn)
    {
        arrow.Color = leadsOn ? Color.White : Grey;
        button.Sprite = leadsOn ? "tiny_button_blue" : "tiny_button_gray";
        button.Require<Button>().Interactable = leadsOn;
    }

    /// <summary>
    /// Checks no bounds itself: SetArrow disables the button at either end, and a step beyond would
    /// index outside packs.
    /// </summary>
    private void TurnPage(int step)
    {
        packs[lastSelectedPackIndex].Hide();
        lastSelectedPackIndex += step;
        packs[lastSelectedPackIndex].Show();
        InitPackSlector();
    }
}
