namespace Quillmoor.Server;

/// <summary>A conflict met while the game starts.</summary>
public sealed class OnStartResolverBehaviour : BaseResolverBehaviour
{
    public override string GetDebugName() => "OnStart";
}
