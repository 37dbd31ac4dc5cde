/*
 * Hunts the Target found at or above the assembled robot's controller. With the tree or that
 * Target missing, the step does nothing and still completes.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Tells one enemy where the player is.</summary>
public sealed class SetTargetToEnemyAction : ActionScript
{
    public required RobotsAssembler robotsAssembler { get; init; }
    public BehaviourTree? behaviorTree { get; init; }

    public override void OnStartAction()
    {
        if (behaviorTree.Exists() && robotsAssembler.RobotController?.Node.GetInParents<Target>() is { } player)
            behaviorTree.Hunt(player);
    }
}
