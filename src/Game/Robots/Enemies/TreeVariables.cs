namespace Cinderframe.Game.Robots;

/// <summary>The variables of an enemy's behaviour tree that spawners, scripts and weapons reach by name.</summary>
public static class TreeVariables
{
    public const string CurrentTarget = "CurrentTarget";
    public const string TransformTarget = "TransformTarget";
    public const string IsAlarmed = "IsAlarmed";
    public const string TargetToDefend = "TargetToDefend";
    public const string R1 = "R1";
    public const string R2 = "R2";

    /// <summary>Sends the tree's robot straight at a target that it need not have seen.</summary>
    public static void Hunt(this BehaviourTree tree, Target target)
    {
        tree.SetVariable(CurrentTarget, target);
        tree.SetVariable(TransformTarget, target.TargetPoint);
        tree.SetVariable(IsAlarmed, true);
    }
}
