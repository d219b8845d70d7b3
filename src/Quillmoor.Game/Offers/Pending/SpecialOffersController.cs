namespace Quillmoor.Offers;

// PENDING: the whole type.
public class SpecialOffersController
{
    public void UpdateTimedOffers() { } // PENDING: unfinished
    public void UpdateSpecialOfferNotificationOnDefaultLocation() { } // PENDING: unfinished
}
