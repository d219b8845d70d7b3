namespace Quillmoor.Services;

/// <summary>Stands in for a link service: delivers, once, the address that was given on the command line.</summary>
public sealed class LaunchLink(string? address) : IDynamicLinks
{
    private string? _waiting = address;

    public event Action<string?>? LinkReceived;

    public void Initialize()
    {
        if (_waiting is { } link)
            FrameLoop.Post(() => LinkReceived?.Invoke(link));
        _waiting = null;
    }
}
