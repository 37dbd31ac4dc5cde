namespace Cinderframe.Game.Robots;

/// <summary>Holds while the gun points exactly at the node it follows. Too strict to gate fire at a moving target.</summary>
public sealed class GunIsAligned : EnemyTask
{
    protected override TickStatus OnTick() => SuccessIf(Robot.GunIsAligned);
}
