namespace Cinderframe.Game.Menu;

/// <summary>The badges that lead from the main menu to each part that the player has not looked at yet.</summary>
public sealed class NewPartNotices : Component
{
    /// <summary>The badge on the main menu's hangar button.</summary>
    public Node? configurationButtonNotice { get; init; }

    public required Node bodyNotice { get; init; }
    public required Node chassisNotice { get; init; }
    public required Node moduleNotice { get; init; }
    public required Node wepaonsNotice { get; init; }

    public void Refresh()
    {
        var kinds = PlayerDataHolder.Instance.NewParts.ConvertAll(badge => badge.Value1);
        configurationButtonNotice?.IsActive = kinds.Count > 0;
        bodyNotice.IsActive = kinds.Contains(PartTypes.Body);
        chassisNotice.IsActive = kinds.Contains(PartTypes.Chassis);
        moduleNotice.IsActive = kinds.Contains(PartTypes.Module);
        wepaonsNotice.IsActive = kinds.Contains(PartTypes.Weapon);
    }
}
