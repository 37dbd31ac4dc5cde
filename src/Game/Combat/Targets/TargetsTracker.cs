/*
 * Adds aim points as colliders enter the trigger, and removes them on exit or on the
 * TargetDestroyed broadcast, so a target that dies inside is dropped too.
 */
namespace Cinderframe.Game.Combat;

/// <summary>Keeps the aim points of the live targets inside its trigger.</summary>
public sealed class TargetsTracker : Component
{
    public List<Node> targets { get; } = [];

    public void RemoveTarget(Target? target)
    {
        if (target.Exists())
            targets.Remove(target.TargetPoint);
    }

    protected override void OnCreated()
    {
        EventBus.Listen<Target>(this, GameEvents.TargetDestroyed, RemoveTarget);
        var trigger = Require<Trigger>();
        trigger.Entered += Track;
        trigger.Exited += collider => RemoveTarget(collider.Get<Target>());
    }

    private void Track(Collider collider)
    {
        // The dead are not taken in, and a target already listed is not added twice.
        if (collider.Get<Target>() is { IsAlive: true } target && !targets.Contains(target.TargetPoint))
            targets.Add(target.TargetPoint);
    }
}
