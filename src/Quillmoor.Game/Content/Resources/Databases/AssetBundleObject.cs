namespace Quillmoor.Content;

/// <summary>A reference to an asset in a bundle, which loads it on first use. A miss is tried again.</summary>
public class AssetBundleObject<T> where T : class
{
    public string name = "";

    /// <summary>Empty when <see cref="bundlePath"/> names an <see cref="AssetReferenceSO"/>.</summary>
    public string bundleName = "";

    public string bundlePath = "";

    /// <summary>A data file may also give the asset itself here, by its path.</summary>
    public T? m_object;

    public T? GetSource()
    {
        if (m_object is null or EngineObject { IsDestroyed: true })
        {
            m_object = bundleName.Length == 0
                ? ResourceManager.GetAssetByReference<T>(bundlePath)
                : AssetBundlesLoader.Instance.GetBundleAsset<T>(bundleName, bundlePath);
        }
        return m_object;
    }
}

public sealed class AssetBundleAnimationClip : AssetBundleObject<Clip>;

public sealed class AssetBundleSprite : AssetBundleObject<Sprite>;

public class AssetBundleSceneObject : AssetBundleObject<SceneObject>;

public sealed class AssetBundleAudioClip : AssetBundleObject<SoundClip>
{
    public float volumeScale = 1;
}

/// <summary>A reference to a component on the root of a template in a bundle.</summary>
public class AssetBundleComponent<T> : AssetBundleSceneObject where T : Component
{
    public T? component;

    public new T? GetSource() => component != null ? component : component = base.GetSource()?.Get<T>();
}
