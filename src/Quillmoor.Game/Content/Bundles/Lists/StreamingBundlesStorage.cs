namespace Quillmoor.Content;

/// <summary>The list of the bundles that come with the game, which lie beside it.</summary>
public sealed class StreamingBundlesStorage(string path, int majorBundleVersion) : BundlesStorage(path, majorBundleVersion)
{
    public override byte[]? GetDataFromFile() => ReadFile("[ANDROID] Load bundles json Error: {0}");

    public override string GetBundleFileName(string name, int majorVersion, int version) => string.Format(SAVE_PATH_FORMAT, Path, name);
}
