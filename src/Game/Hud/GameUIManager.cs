// PENDING
namespace Cinderframe.Game.Hud;

public sealed class GameUIManager : Component
{
    public event Action<string>? OnButtonClick;

    public void RestartButtonClick() => OnButtonClick?.Invoke("restart");
    public void SetPlayerController(PlayerController player) { }
    public void ShowOffScreenTargets(NPCSet set, bool addOverHeadArrows) { }
    public void ShowOffScreenTargets(Node point) { }
    public void HideOffScreenTargets() { }
}
