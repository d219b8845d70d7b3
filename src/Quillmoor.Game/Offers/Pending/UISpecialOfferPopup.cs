namespace Quillmoor.Offers;

// PENDING: the whole type.
public class UISpecialOfferPopup : UISimpleWindow
{
}
