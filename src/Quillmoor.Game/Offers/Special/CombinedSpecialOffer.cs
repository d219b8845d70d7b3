namespace Quillmoor.Offers;

/// <summary>A group's head: it shows side by side the mini packs whose segments hold now.</summary>
public sealed class CombinedSpecialOffer : SpecialOffer
{
    public List<SpecialOfferMiniPack> allSegmentsPacks = [];
    public List<SpecialOfferMiniPack> miniPacks = [];

    public event Action? OnUpdatePacks;

    public void AddSegmentsPack(SpecialOfferMiniPack pack)
    {
        pack.SetParentOffer(this);
        allSegmentsPacks.Add(pack);
    }

    public void AddMiniPack(SpecialOfferMiniPack pack)
    {
        pack.SetParentOffer(this);
        miniPacks.Add(pack);
    }

    public void UpdatePacks()
    {
        miniPacks.Clear();
        miniPacks.AddRange(allSegmentsPacks.Where(pack => pack.IsAvailableOnLocation(LocationFlags)));
        OnUpdatePacks?.Invoke();
    }

    public override string GetPercentText() => "!!!";

    /// <summary>Available while one of its current packs is left to take.</summary>
    public override bool IsAvailableOnLocation(SpecialOfferLocation location)
    {
        UpdatePacks();
        return base.IsAvailableOnLocation(location) && miniPacks.TrueForAll(pack => pack.IsInitialized()) && !IsSoldOut();
    }

    public override bool IsSoldOut() => miniPacks.TrueForAll(pack => pack.IsSoldOut());

    /// <summary>Its window takes the chosen pack.</summary>
    public override void Use()
    {
    }
}
