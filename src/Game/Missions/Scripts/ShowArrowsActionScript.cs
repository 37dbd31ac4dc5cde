namespace Cinderframe.Game.Missions;

/// <summary>Points arrows at a set of enemies, at a place or at both; with neither, takes the arrows away.</summary>
public sealed class ShowArrowsActionScript : ActionScript
{
    public required GameUIManager gameUIManager { get; init; }
    public NPCSet? setToShow { get; init; }
    public Node? pointToShow { get; init; }
    public bool showOverHeadArrow { get; init; }

    public override void OnStartAction()
    {
        if (setToShow is null && pointToShow is null)
            gameUIManager.HideOffScreenTargets();
        if (setToShow is not null)
            gameUIManager.ShowOffScreenTargets(setToShow, showOverHeadArrow);
        if (pointToShow is not null)
            gameUIManager.ShowOffScreenTargets(pointToShow);
    }

    protected override void OnCreated() => setToShow?.Initialize();
}
