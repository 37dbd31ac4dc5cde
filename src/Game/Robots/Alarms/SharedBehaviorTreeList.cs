namespace Cinderframe.Game.Robots;

/// <summary>A tree variable that holds the trees of other robots.</summary>
public sealed class SharedBehaviorTreeList : Shared<List<BehaviourTree>>
{
    public static implicit operator SharedBehaviorTreeList(List<BehaviourTree> trees) => new() { Value = trees };
}
