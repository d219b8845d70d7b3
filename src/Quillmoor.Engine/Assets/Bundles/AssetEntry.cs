namespace Quillmoor.Engine.Assets;

/// <summary>A line of a bundle's index.</summary>
/// <param name="Path">Where the game asks for it, without an ending.</param>
/// <param name="Source">Its file under the assets folder, without an ending: what other assets refer to it by.</param>
/// <param name="File">The file in the bundle that holds it; a sprite has none.</param>
public sealed record AssetEntry(string Path, string Source, string Kind, string? File)
{
    public const string Data = "data";
    public const string Text = "text";
    public const string Sprite = "sprite";
    public const string Sound = "sound";

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
}
