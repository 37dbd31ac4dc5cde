namespace Cinderframe.Game.Robots;

/// <summary>Marks the place in a tree where a robot takes up an alarm. Joining has already happened by then.</summary>
public sealed class RecieveAlarm : TreeTask
{
    protected override TickStatus OnTick() => TickStatus.Success;
}
