namespace Cinderframe.Game.Robots;

/// <summary>Holds while an assault robot is in a given state of repair.</summary>
public sealed class ACSState : EnemyTask
{
    public ACSController.ACSState StateToCompare { get; init; }

    protected override TickStatus OnTick() => SuccessIf(Robot is ACSController assault && assault.State == StateToCompare);
}
