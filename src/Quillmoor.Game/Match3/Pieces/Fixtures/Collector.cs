namespace Quillmoor.Match3.Pieces;

/// <summary>Where goal chips leave the board.</summary>
public sealed class Collector : Immovable
{
    // PENDING: the collector
}
