namespace Quillmoor.Social;

/// <summary>Signs the player in to the platform's game service, one sign-in at a time, and out of it.</summary>
public static class GplayServices
{
    private static bool _isInitialized;
    private static bool _isAuthenticating;

    private static bool DebugGps => ResourceManager.GetGeneralSettings().DebugGPS;

    public static void Init()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        if (DebugGps)
            Log.Info("PlayGamesPlatform.InitializeInstance");
    }

    /// <summary>While a sign-in runs, a second one is dropped and its callback never called.</summary>
    public static void InitAndConnect(Action<bool>? callback)
    {
        DebugHelper.Log($"InitAndConnect _isAuthenticating {_isAuthenticating}", DebugLogType.Important);
        if (_isAuthenticating)
            return;

        _isAuthenticating = true;
        try
        {
            Init();
            GamingService.Active.Authenticate((success, message) =>
            {
                _isAuthenticating = false;
                if (!success)
                    DebugHelper.LogWarning($"Connection to GplayServices failed: {message}", DebugLogType.Saves);
                callback?.Invoke(success);
            });
        }
        catch (InvalidOperationException exception)
        {
            DebugHelper.LogError("Cant initialize PlayGamesPlatform: " + exception.Message, DebugLogType.Important);
            _isAuthenticating = false;
            callback?.Invoke(false);
        }
    }

    public static void Disconnect() => GamingService.Active.SignOut();

    /// <summary>Tells the game server that the player has no game-service ids any more.</summary>
    public static void OnPlayerDisconnected()
    {
        if (GameServer.HasInstance)
            GameServer.Instance.UpdateAccountData();
    }
}
