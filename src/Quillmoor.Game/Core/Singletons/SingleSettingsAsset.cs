namespace Quillmoor.Core;

/// <summary>A settings asset that exists once, in the built-in resources, under the name of its type.</summary>
public abstract class SingleSettingsAsset<T> : DataAsset where T : SingleSettingsAsset<T>
{
    private static T? _asset;

    public static T? Asset => _asset = _asset.OrNull() ?? Resources.Load<T>(typeof(T).Name);
}
