namespace Quillmoor.Social;

// PENDING: the whole type.
public class SharingManager : MonoSingleton<SharingManager>
{
}
