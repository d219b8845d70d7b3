namespace Quillmoor.Offers;

// PENDING: the whole type.
public class IapController : MonoSingleton<IapController>
{
    public void ReadAdditionalProductsData() { } // PENDING: unfinished
}
