namespace Quillmoor.Ads;

/// <summary>Opens a link from the server or from a banner: only a web page or a store page, and never through a shell.</summary>
public static class StoreLinks
{
    private static readonly string[] Schemes = ["http", "https", "market"];

    public static bool IsAllowed(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && Schemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether the link was handed to the system.</summary>
    public static bool Open(string? address)
    {
        if (!IsAllowed(address))
        {
            Log.Warning($"[StoreLinks] A link that is not a web or store page is not opened: {address}");
            return false;
        }

        Host.OpenAddress(address!);
        return true;
    }
}
