namespace Cinderframe.Platform.Services;

/// <summary>
/// Where the game's links lead: a web address or a shipped page. An empty one means that there is no such page.
/// </summary>
public sealed class ServiceAddresses : DataAsset
{
    public string Store { get; set; } = "";
    public string Privacy { get; set; } = "";
    public string DataPrivacy { get; set; } = "";
}
