namespace Quillmoor.Engine.Assets;

/// <summary>Gets a bundle from the cache, or else from its address into the cache. It ends with a sound bundle or with an error.</summary>
public sealed class BundleDownload
{
    private readonly WebCall? _call;

    public BundleDownload(string name, string url, int version, uint checksum)
    {
        Bundle = BundleCache.Load(name, version, checksum);
        if (Bundle is not null)
            return;

        _call = Http.Send(new WebCall(HttpMethod.Get, url) { Timeout = Timeout.InfiniteTimeSpan }, call =>
        {
            if (IsDone)
                return;

            Bundle = call.Error is null ? Bundle.LoadFromBytes(name, call.Bytes, checksum) : null;
            if (Bundle is null)
                Error = call.Error ?? "The downloaded bundle is damaged";
            else
                BundleCache.Store(name, version, call.Bytes);
        });
    }

    public Bundle? Bundle { get; private set; }

    public string? Error { get; private set; }

    public bool IsDone => Bundle is not null || Error is not null;

    public float Progress => _call?.Progress ?? 1;

    public void Abort()
    {
        if (IsDone)
            return;
        Error = WebCall.AbortedError;
        _call?.Abort();
    }
}
