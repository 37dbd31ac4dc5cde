namespace Cinderframe.Workbench;

/// <summary>Every shared asset and every table that names its class can be read.</summary>
public sealed class AssetCheck : IContentCheck
{
    public string Name => "assets and tables";

    public void Run(ContentLibrary content, CheckReport report)
    {
        foreach (var type in content.Types.All.Where(type => type.IsDefined(typeof(SharedAssetAttribute), inherit: false)))
            report.ForEach(content.FolderOf(type).Ids, id => content.Get(type, id));

        // The other tables take their class from the member that refers to them, and are read with it.
        var tables = content.Folder(ContentLibrary.Tables);
        report.ForEachInSandbox(content, tables.Ids, (id, sandbox) =>
        {
            if (content.Types.Find(id, typeof(DataAsset)) is not null || tables.Resolve(id).AsMap().Find("type") is not null)
                sandbox.World.Assets.Get<DataAsset>(id);
        });
    }
}
