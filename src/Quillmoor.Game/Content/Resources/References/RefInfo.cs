namespace Quillmoor.Content;

/// <summary>Names an <see cref="AssetReferenceSO"/>. Holders are built in, so one that also names a bundle leads nowhere.</summary>
public readonly record struct RefInfo(string? assetName, string? bundleName = null);
