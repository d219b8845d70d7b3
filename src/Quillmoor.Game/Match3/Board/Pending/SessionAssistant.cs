namespace Quillmoor.Match3.Board;

// PENDING: the whole type.
public class SessionAssistant : MonoSingleton<SessionAssistant>
{
    public static event Action? OnSessionStart { add { } remove { } } // PENDING: raised when a session starts, at every level start and restart
    public static int coinsSpent { get; set; } // PENDING: unfinished
    public void TrySendAnalytics() { } // PENDING: unfinished
    public void TrackPurchasedBooster(BoosterType type, int amount) { } // PENDING: unfinished
}
