namespace Quillmoor.Social;

// PENDING: the whole type.
public class SharingManager : MonoSingleton<SharingManager>
{
    public void PostToFacebook(Action? callback) => callback?.Invoke(); // PENDING: unfinished
}
