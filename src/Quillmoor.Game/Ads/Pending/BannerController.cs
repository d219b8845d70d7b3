namespace Quillmoor.Ads;

// PENDING: the whole type.
public class BannerController : MonoSingleton<BannerController>
{
}
