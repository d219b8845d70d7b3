namespace Quillmoor.Content;

/// <summary>One requester's hold on an asset of a collection.</summary>
public sealed class AssetLoadRequest : ILoadedAssetHandler
{
    private readonly AssetLoadOperation _op;
    private readonly ABAssetCollection _ac;

    internal AssetLoadRequest(AssetLoadOperation operation, ABAssetCollection collection)
    {
        _op = operation;
        _ac = collection;
        operation.AddLoadedAssetHandler(this);
    }

    public event Action<AssetLoadRequest>? OnLoaded;

    /// <summary>Whether the load is over, so that <see cref="OnLoaded"/> will not be raised any more.</summary>
    public bool IsFinished => _op.IsFinished;

    public T? GetAsset<T>() where T : class => _op.GetAsset<T>();

    public T[]? GetAllAssets<T>() where T : class => _op.GetAllAssets<T>();

    public void CancelAndUnload() => _ac.UnloadAsset(_op.AssetPath, this);

    public void HandleLoadedAssets() => OnLoaded.SafeCall(this);
}
