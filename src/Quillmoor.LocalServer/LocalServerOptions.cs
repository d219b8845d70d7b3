namespace Quillmoor.LocalServer;

/// <summary>Where a local server keeps its players and finds what it hands out.</summary>
/// <param name="DataFolder">Holds the database.</param>
/// <param name="BundlesFolder">Holds the packed bundles and their list.</param>
public sealed record LocalServerOptions(string DataFolder, string BundlesFolder)
{
    /// <summary>Holds the signing key, offers, events and the other lists. The build copies assets/server here.</summary>
    public string CatalogueFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "catalogue");

    /// <summary>A folder under the catalogue's "presets" whose files replace the catalogue's own.</summary>
    public string? Preset { get; init; }

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// A secret that every request must carry in <see cref="GameKeyHeader"/>. A game that starts its own server makes one and hands it
    /// to itself, so that no other user of the computer gets in; a server run alone for several games has none.
    /// </summary>
    public string? GameKey { get; init; }

    /// <summary>Checks the social network's login tokens. Without it the server can check none, and refuses them all.</summary>
    public SocialCheck? SocialCheck { get; init; }

    public const string GameKeyHeader = "X-Game-Key";
}
