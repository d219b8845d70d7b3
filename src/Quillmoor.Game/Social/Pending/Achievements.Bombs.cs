namespace Quillmoor.Social;

public sealed partial class Achievements
{
    /// <summary>Counts an exploded bomb toward the achievements, unless the level is finished.</summary>
    public void TrackExplodeBomb(ChipBehaviour bomb) { } // PENDING: the explosion counts of the bomb achievements
}
