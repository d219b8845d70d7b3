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
}
