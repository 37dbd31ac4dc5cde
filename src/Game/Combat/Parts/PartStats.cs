namespace Cinderframe.Game.Combat;

/// <summary>What every robot part's table entry has.</summary>
public abstract class PartStats : DataAsset
{
    public Manufacturer PartManufacturer { get; init; }
}
