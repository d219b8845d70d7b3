namespace Quillmoor.Analytics;

// PENDING: the whole type.
public class ABAnalytics : MonoSingleton<ABAnalytics>
{
    public void Init(string? group) { } // PENDING: unfinished
}
