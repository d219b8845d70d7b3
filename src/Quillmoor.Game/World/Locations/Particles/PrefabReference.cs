namespace Quillmoor.World;

/// <summary>Where an effect's template lies: a bundle, and the template's path in it.</summary>
public sealed record PrefabReference(string bundleName, string assetPath);
