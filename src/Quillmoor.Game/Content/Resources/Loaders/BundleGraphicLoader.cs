/*
 * Groups its images by sheet so that each sheet is requested once, then lets GraphicLoader.Fill
 * pick the sprites by name. OnEnabled chooses between a direct load, whose sprites stay on through
 * later hiding, and an asynchronous one, which holds a request per sheet until OnDisabled gives
 * them back. _graphicLoaded keeps a repeated enable from loading again.
 */
namespace Quillmoor.Content;

/// <summary>Fills images from sprite sheets in bundles: once and for good, or, through collections, only while it is shown.</summary>
public sealed class BundleGraphicLoader : Component
{
    public GraphicList Graphics = [];
    public bool Disabled;
    public bool _preloadOnAwake;
    public bool _asyncLoad;

    private readonly List<AssetLoadRequest> _assetLoadReqList = [];
    private bool _graphicLoaded;

    public sealed record SpriteAsset(string BundleName, string AssetPath, string SpriteName)
        : GraphicLoader.SpriteAsset(AssetPath, SpriteName);

    public sealed class GraphicList : KVPList<Image, SpriteAsset>;

    /// <summary>
    /// Only the path forms a group, and the loaders take the bundle from its first entry, so images
    /// that share a path must share a bundle.
    /// </summary>
    private IEnumerable<IGrouping<string, KeyValuePair<Image, SpriteAsset>>> Sheets => Graphics.GroupBy(entry => entry.Value.AssetPath);

    public void LoadGraphic()
    {
        foreach (var sheet in Sheets)
            GraphicLoader.Fill(sheet,
                AssetBundlesLoader.Instance.GetBundleAssetWithSubAssets<Sprite>(sheet.First().Value.BundleName, sheet.Key));
        _graphicLoaded = true;
    }

    public void LoadGraphicAsync()
    {
        // Requests still held mean that the sheets are loaded or on their way.
        if (_assetLoadReqList.Count > 0)
            return;

        foreach (var sheet in Sheets)
        {
            if (ABAssetCollection.Create(sheet.First().Value.BundleName)?.LoadAsset(sheet.Key, withSubAssets: true, async: true)
                is not { } request)
                continue;

            _assetLoadReqList.Add(request);
            // A sheet that another requester has already loaded raises no OnLoaded, so its images
            // must be filled here.
            if (request.IsFinished)
                GraphicLoader.Fill(sheet, request.GetAllAssets<Sprite>());
            else
                request.OnLoaded += loaded => GraphicLoader.Fill(sheet, loaded.GetAllAssets<Sprite>());
        }
        // Means that the sheets have been requested; some images may still be waiting for theirs.
        _graphicLoaded = true;
    }

    protected override void OnWake()
    {
        // Loads ahead of the first showing; the flag set on the way makes the later OnEnabled
        // return at once.
        if (_preloadOnAwake)
            OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (Disabled || _graphicLoaded)
            return;

        if (_asyncLoad)
            LoadGraphicAsync();
        else
            LoadGraphic();
    }

    protected override void OnDisabled()
    {
        if (Disabled || !_asyncLoad)
            return;

        // The images let go first, because giving back the last hold on a sheet destroys its
        // sprites.
        foreach (var image in Graphics.Keys)
            image.Sprite = null;
        _assetLoadReqList.ForEach(request => request.CancelAndUnload());
        _assetLoadReqList.Clear();
        _graphicLoaded = false;
    }
}
