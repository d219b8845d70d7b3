namespace Quillmoor.Offers;

/// <summary>A group head's look, with the look of each of its mini packs.</summary>
public sealed class CombinedSpecialOfferSO : SpecialOfferSO
{
    public List<SpecialOfferSO> packs = [];

    /// <summary>The pack look of that name, else the first.</summary>
    public SpecialOfferSO? GetPackSO(string asset) => packs.Find(pack => pack.Name == asset) ?? packs.FirstOrDefault();
}
