namespace Cinderframe.Game.Robots;

/// <summary>Which pickup stands for each type of drop.</summary>
public sealed class PickablesHolder : DataAsset
{
    public required List<PickablePair> pickables { get; init; }

    public PickablePair GetItem(DropType dropType) => pickables.First(pair => pair.DropType == dropType);

    /// <summary>One row of the table.</summary>
    public sealed class PickablePair
    {
        public required DropType DropType { get; init; }
        public required Template<PickableItem> Prefab { get; init; }
    }
}
