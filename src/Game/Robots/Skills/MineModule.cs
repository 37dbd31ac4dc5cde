/*
 * Creates the mine at the robot's position with the height dropped, beside the robot in the node
 * tree, and passes it explosionDelay.
 */
namespace Cinderframe.Game.Robots;

/// <summary>Leaves a mine under the robot.</summary>
public sealed class MineModule : ActiveBodyModule
{
    public required float explosionDelay { get; init; }
    public required Template<ExplosionMine> minePrefab { get; init; }

    /// <summary>
    /// Shows the number of charges where the base shows the effect's duration.
    /// </summary>
    public override string GetDesc() => DescriptionTerm.Replace("%value%", ChargesCount.ToString());

    protected override void Action(PlayerController playerController)
    {
        var spot = playerController.TargetPoint.Position.Flat;
        var mine = minePrefab.Create(spot, Quaternion.Identity, playerController.Node.Parent);
        mine.Init("Team2", triggerOnTag: true, explosionDelay, showVisual: true);
    }
}
