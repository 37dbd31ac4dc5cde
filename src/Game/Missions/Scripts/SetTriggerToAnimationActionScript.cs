namespace Cinderframe.Game.Missions;

/// <summary>Cues an animation and gives it time to play. Without an animator it only waits.</summary>
public sealed class SetTriggerToAnimationActionScript : ActionScript
{
    public string triggerName { get; init; } = "";
    public Animator? animator { get; init; }
    public float timeBeforeComplete { get; init; }

    public override void StartAction()
    {
        animator?.SetTrigger(triggerName);
        After(timeBeforeComplete, Complete);
    }
}
