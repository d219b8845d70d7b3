namespace Quillmoor.Server;

/// <summary>A conflict met on the map.</summary>
public sealed class OnMapResolverBehaviour : BaseResolverBehaviour
{
    public override string GetDebugName() => "OnMap";
}
