namespace Quillmoor.Engine.Assets;

/// <summary>The assets built into the game, and every template, by path. They are there before any bundle is.</summary>
public static class Resources
{
    private const string FileName = "Resources";

    private static Bundle? _builtIn;

    public static Bundle BuiltIn =>
        _builtIn ??= Bundle.OpenFile(FileName, Path.Combine(Host.ContentFolder, FileName)) ?? Bundle.Empty(FileName);

    /// <summary>
    /// The asset at a path, or none if it is missing or of another type. A template can be asked for by a component of its root.
    /// </summary>
    public static T? Load<T>(string path) where T : class => BuiltIn.Load<T>(path) ?? AssetLibrary.FindTemplate(path, typeof(T)) as T;

    /// <inheritdoc cref="Bundle.LoadAll"/>
    public static T[] LoadAll<T>(string path) where T : class => BuiltIn.LoadAll<T>(path);

    public static AssetRequest LoadAsync<T>(string path) where T : class => new(() => Load<T>(path) is EngineObject asset ? [asset] : []);

    /// <summary>Stops keeping an asset: it is freed once nothing shows it, and the next load reads it afresh.</summary>
    public static void Release(EngineObject? asset) => BuiltIn.Forget(asset);

    /// <summary>A hint that much has just been let go. Nothing is counted here: the collector frees whatever nobody refers to.</summary>
    public static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    internal static void Forget()
    {
        _builtIn?.Unload(destroyAssets: false);
        _builtIn = null;
    }
}
