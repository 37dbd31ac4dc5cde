/*
 * PointAt aims the HUD's arrows at a node or at the living enemies of a list, and Forget drops one
 * that has died. AreShown lets GoalTracker avoid asking twice and lets Hide leave the HUD alone
 * when nothing is shown.
 */
namespace Cinderframe.Game.Missions;

/// <summary>The arrows that lead the player to the active goal.</summary>
internal sealed class GoalArrows(GameUIManager hud, NPCSet marked)
{
    public bool AreShown { get; private set; }

    public void PointAt(Node point)
    {
        hud.ShowOffScreenTargets(point);
        AreShown = true;
    }

    public void PointAt(List<Target> targets)
    {
        marked.Initialize();
        foreach (var target in targets)
        {
            // Targets without an NPController get no arrow.
            if (Casualties.IsAlive(target) && target.Controller is NPController enemy)
                marked.AddToList(enemy);
        }

        hud.ShowOffScreenTargets(marked, true);
        AreShown = true;
    }

    public void Forget(Target target)
    {
        if (target.Controller is NPController enemy)
            marked.RemoveFromList(enemy);
    }

    public void Hide()
    {
        if (AreShown)
            hud.HideOffScreenTargets();
        AreShown = false;
    }
}
