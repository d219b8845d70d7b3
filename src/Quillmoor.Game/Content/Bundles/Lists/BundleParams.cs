namespace Quillmoor.Content;

/// <summary>One bundle of a bundle list.</summary>
/// <param name="fileName">Its download address, or the path of its shipped copy.</param>
/// <param name="crc">Its checksum; 0 when the list gives none.</param>
/// <param name="fullVersion">The version under which the cache keeps it, which counts the major version in.</param>
public readonly record struct BundleParams(string name, string fileName, int version, uint crc, int fullVersion, int filesize)
{
    public string bundleURL => fileName;
}
