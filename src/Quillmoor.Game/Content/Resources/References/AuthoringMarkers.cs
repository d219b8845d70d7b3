namespace Quillmoor.Content;

/// <summary>Tells content tools which sibling fields receive the path, bundle and name of the asset dropped on a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetPathAttribute(Type? type, string propertyPath, string propertyBundleName, string propertyAssetName, bool fullPath)
    : Attribute
{
    public readonly Type? type = type;
    public readonly string propertyPath = propertyPath;
    public readonly string propertyBundleName = propertyBundleName;
    public readonly string propertyAssetName = propertyAssetName;
    public readonly bool fullPath = fullPath;

    public AssetPathAttribute(string propertyPath, string propertyBundleName, string propertyAssetName, bool fullPath)
        : this(null, propertyPath, propertyBundleName, propertyAssetName, fullPath)
    {
    }
}

/// <summary>Tells content tools that a field holds the bundle of the asset that another field identifies.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetBundleAttribute(string propertyGuid) : Attribute
{
    public readonly string propertyGuid = propertyGuid;
}

/// <summary>Tells content tools that a field identifies an asset of a type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GUIDToAssetAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}

/// <summary>Tells content tools that a field refers to an asset of a type, and whether to warn when it is empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetReferenceAttribute(Type type, bool warning = false) : Attribute
{
    public readonly Type type = type;
    public readonly bool m_warning = warning;
}
