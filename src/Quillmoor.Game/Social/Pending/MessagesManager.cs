namespace Quillmoor.Social;

// PENDING: the whole type.
public class MessagesManager : SimpleMonoSingleton<MessagesManager>
{
    public void Init() { } // PENDING: unfinished
}
