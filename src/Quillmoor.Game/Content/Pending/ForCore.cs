namespace Quillmoor.Content;

// PENDING: delete when the real types are there.
public static class ResourceManager
{
    public static GeneralSettings GetGeneralSettings() => Resources.Load<GeneralSettings>("GeneralSettings")!;
}

public static class AssetBundleVariants
{
    public enum AssetBundlesVariant { GraphicsHD, GraphicsSD }
}
