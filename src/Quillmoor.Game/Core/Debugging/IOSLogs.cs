namespace Quillmoor.Core;

/// <summary>The place for a platform's own log. It does not record itself when it wakes, and is found only by asking.</summary>
public sealed class IOSLogs : MonoSingleton<IOSLogs>
{
    protected override void OnWake()
    {
    }
}
