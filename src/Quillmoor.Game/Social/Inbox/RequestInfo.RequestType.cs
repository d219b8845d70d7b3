namespace Quillmoor.Social;

public sealed partial class RequestInfo
{
    /// <summary>A friend asks for a life, a friend gives one, or a reward letter waits.</summary>
    public enum RequestType
    {
        Request,
        Gift,
        Mail,
    }
}
