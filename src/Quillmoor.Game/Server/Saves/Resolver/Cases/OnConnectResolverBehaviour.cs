namespace Quillmoor.Server;

/// <summary>A conflict met when the connection comes back.</summary>
public sealed class OnConnectResolverBehaviour : BaseResolverBehaviour
{
    public override bool IsMismatchBehaviour() => true;

    public override string GetDebugName() => "OnInternetBecameAvailable";

    public override ResolveStatus GetResolvingStatus() => ResolveStatus.ResolvingSavesOnInternetBecameAvailable;
}
