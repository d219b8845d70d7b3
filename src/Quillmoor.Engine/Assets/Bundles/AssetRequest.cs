namespace Quillmoor.Engine.Assets;

/// <summary>A load that is done on the next frame, or as soon as somebody reads its result.</summary>
public sealed class AssetRequest : IWaitable
{
    private readonly Lazy<EngineObject[]> _assets;
    private readonly int _startFrame = GameTime.Frame;

    internal AssetRequest(Func<EngineObject[]> load) => _assets = new Lazy<EngineObject[]>(load);

    public bool IsDone => _assets.IsValueCreated || GameTime.Frame > _startFrame;

    public EngineObject? Asset => AllAssets.FirstOrDefault();

    public EngineObject[] AllAssets => _assets.Value;
}
