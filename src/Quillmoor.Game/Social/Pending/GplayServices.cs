namespace Quillmoor.Social;

// PENDING: the guard against a second sign-in, and the log lines.
public static class GplayServices
{
    public static void InitAndConnect(Action<bool>? callback) => GamingService.Active.Authenticate((isSuccess, _) => callback?.Invoke(isSuccess));
    public static void Disconnect() => GamingService.Active.SignOut();
}
