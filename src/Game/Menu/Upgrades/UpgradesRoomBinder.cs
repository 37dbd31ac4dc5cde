namespace Cinderframe.Game.Menu;

/// <summary>Gives the room on its node a number, and hangs each of its perks in the cell that the perk names.</summary>
public sealed class UpgradesRoomBinder : Component
{
    public required int roomNumber { get; init; }
    public required Upgrade mainUpgrade { get; init; }
    public required Upgrade[] otherUpgrades { get; init; }

    protected override void OnCreated()
    {
        var room = Require<UpgradeRoom>();
        room.Number = roomNumber;
        room.MainUpgrade.Upgrade = mainUpgrade;
        foreach (var cell in room.OtherUpgrades)
            cell.Upgrade = otherUpgrades.Single(perk => perk.RowAndCol == cell.RowAndCol);
    }
}
