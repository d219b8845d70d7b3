namespace Quillmoor.Match3.Pieces;

/// <summary>The explosion engine: timed series of hits on slots.</summary>
public sealed class BoostManager : MonoSingleton<BoostManager>
{
    // PENDING: the explosion engine
}
