namespace Cinderframe.Game.Robots;

/// <summary>The rule of the composites that name one chosen child: a run that is over is a success if that child holds.</summary>
public static class ChosenChild
{
    public static TickStatus Rescue(TickStatus status, TreeTask child) =>
        status != TickStatus.Running && child.Evaluate() == TickStatus.Success ? TickStatus.Success : status;
}
