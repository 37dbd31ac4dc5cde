namespace Cinderframe.Platform.Content;

/// <summary>A world's data assets, each made when it is first asked for.</summary>
public sealed class AssetSet(ContentLibrary content)
{
    private readonly Dictionary<string, DataAsset> assets = [];

    /// <summary>The asset whose id is the name of its class.</summary>
    public T Get<T>()
        where T : DataAsset => Get<T>(typeof(T).Name);

    public T Get<T>(string id)
        where T : DataAsset => (T)Get(id, typeof(T));

    public T? Find<T>(string id)
        where T : DataAsset => assets.ContainsKey(id) || content.Folder(ContentLibrary.Tables).Has(id) ? Get<T>(id) : null;

    /// <summary><paramref name="expected"/> is the class of an entry that names none.</summary>
    public DataAsset Get(string id, Type expected)
    {
        if (assets.TryGetValue(id, out var known))
            return known;

        var recipe = content.AssetRecipe(id, expected);
        var asset = (DataAsset)recipe.Construct();
        asset.Id = id;

        // Known before it is filled, so that assets may refer to each other.
        assets[id] = asset;
        recipe.Fill(asset, TemplateCopy.None);
        return asset;
    }
}
