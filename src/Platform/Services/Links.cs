namespace Cinderframe.Platform.Services;

/// <summary>Opens web pages and the pages shipped with the game, and nothing else.</summary>
public sealed class Links(ContentLibrary content)
{
    private const string PagesFolder = "pages";

    /// <summary>Hands an address to the system's browser. Without a window there is none.</summary>
    public Action<Uri> Browser { get; set; } = address => Log.Debug($"link: {address}");

    /// <summary>Takes an http or https address, or the file name of a shipped page. Returns whether it was opened.</summary>
    public bool Open(string address)
    {
        if (Resolve(address) is not { } uri)
        {
            Log.Warning($"Not a link that may be opened: {address}");
            return false;
        }

        Browser(uri);
        return true;
    }

    private Uri? Resolve(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return uri;

        var page = content.Files(PagesFolder, "*.html").FirstOrDefault(file => Path.GetFileName(file) == address);
        return page is null ? null : new Uri(Path.GetFullPath(page));
    }
}
