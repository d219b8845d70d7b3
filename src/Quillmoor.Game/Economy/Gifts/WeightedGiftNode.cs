namespace Quillmoor.Economy;

/// <summary>A gift drawn by weight among its siblings.</summary>
public abstract class WeightedGiftNode : GiftNode, IWeightObject
{
    public float weight;

    public float Weight => weight;

    public abstract void TrackGift();
}
