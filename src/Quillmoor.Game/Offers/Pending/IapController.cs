namespace Quillmoor.Offers;

// PENDING: the whole type.
public class IapController : MonoSingleton<IapController>
{
    public void TrackCurrentSource(IAPSource source, string item) { } // PENDING: unfinished
    public void ReadAdditionalProductsData() { } // PENDING: unfinished
}
