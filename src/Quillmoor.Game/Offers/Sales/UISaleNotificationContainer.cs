namespace Quillmoor.Offers;

/// <summary>The map's sale badges, one per advertised offer, keyed by the offer's id. A badge's look comes from its offer.</summary>
public sealed class UISaleNotificationContainer : UIContainer<UISaleNotificationElement, SpecialOffer>
{
    public void ShowNotification(SpecialOffer offer)
    {
        if (!_elements.TryGetValue(GetKey(offer), out var element))
        {
            if (offer.GetOfferSO()?.GetNotificationElementPrefab() is null)
                return;
            element = Add(offer);
        }

        element.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
    }

    public void HideNotification()
    {
        foreach (var element in _elements.Values)
            element.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    public override string GetKey(SpecialOffer offer) => offer.Id;

    protected override UISaleNotificationElement GetInstance(SpecialOffer offer) => offer.GetOfferSO()!.GetNotificationElementPrefab()!.Copy();
}
