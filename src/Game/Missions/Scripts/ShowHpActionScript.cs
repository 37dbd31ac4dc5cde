namespace Cinderframe.Game.Missions;

/// <summary>Shows or hides the HUD's large health bar.</summary>
public sealed class ShowHpActionScript : ActionScript
{
    public bool hideHP { get; init; }
    public Target? targetToShow { get; init; }

    /// <summary>The term of the target's name.</summary>
    public string locTargetKey { get; init; } = "";

    public override void OnStartAction() => EventBus.Broadcast(GameEvents.ShowBigHp, !hideHP, targetToShow, locTargetKey);
}
