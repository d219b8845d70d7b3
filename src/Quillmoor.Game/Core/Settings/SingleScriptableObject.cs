namespace Quillmoor.Core;

/// <summary>A settings asset that exists once: the built-in resource named after its class, loaded on first use and then kept.</summary>
public abstract class SingleScriptableObject<T> : DataAsset where T : SingleScriptableObject<T>
{
    private static T? _asset;

    /// <summary>The one asset, or none while there is no such resource; a later call tries again.</summary>
    public static T? Asset => _asset ??= Resources.Load<T>(typeof(T).Name);
}
