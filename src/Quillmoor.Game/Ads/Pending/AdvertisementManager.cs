namespace Quillmoor.Ads;

// PENDING: the whole type.
public class AdvertisementManager : MonoSingleton<AdvertisementManager>
{
}
