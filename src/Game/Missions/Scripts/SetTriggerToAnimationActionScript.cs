namespace Cinderframe.Game.Missions;

/// <summary>Cues an animation and gives it time to play.</summary>
public sealed class SetTriggerToAnimationActionScript : ActionScript
{
    public required string triggerName { get; init; }
    public required Animator animator { get; init; }
    public float timeBeforeComplete { get; init; }

    public override void StartAction()
    {
        animator.SetTrigger(triggerName);
        After(timeBeforeComplete, Complete);
    }
}
