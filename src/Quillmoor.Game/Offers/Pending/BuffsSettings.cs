namespace Quillmoor.Offers;

// PENDING: its file under assets/settings.
public sealed class BuffsSettings : DataAsset
{
    /// <summary>Moves added at level start while the AdditionalSteps buff runs.</summary>
    public int additionalSteps; // PENDING: unfinished

    /// <summary>Boosters placed on the board at level start while the AdditionalBoosters buff runs.</summary>
    public List<Boosters> additionalBoosters = []; // PENDING: unfinished

    public sealed class Boosters
    {
        public BoosterType boosterType;
        public int count;
    }
}
