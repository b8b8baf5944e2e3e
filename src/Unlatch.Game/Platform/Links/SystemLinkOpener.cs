namespace Unlatch.Game.Platform.Links;

/// <summary>Lets only web pages and the game's own pages through, because the system would launch whatever else it is handed.</summary>
public sealed class SystemLinkOpener(IHost host, PackagedContent content) : ILinkOpener
{
    private const string PagesFolder = "pages";

    public bool Open(string address)
    {
        if ((AsWebPage(address) ?? AsPackagedPage(address)) is not { } page)
        {
            Log.Warning($"Refused to open the link {address}");
            return false;
        }

        host.OpenUrl(page.AbsoluteUri);
        return true;
    }

    private static Uri? AsWebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    private Uri? AsPackagedPage(string address) =>
        address.Split('/', '\\') is [PagesFolder, var name] && name.EndsWith(".html", StringComparison.Ordinal) && content.Exists(address)
            ? new Uri(Path.GetFullPath(content.PathOf(address)))
            : null;
}
