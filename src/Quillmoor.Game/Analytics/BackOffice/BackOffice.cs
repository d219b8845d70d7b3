namespace Quillmoor.Analytics;

/// <summary>
/// The game's side of the back office's kit, which lives on the phone's side of the bridge: static calls by method name, and
/// the kit's answers as messages to the object named "BackOffice".
/// </summary>
public sealed class BackOffice : Component
{
    public const string AndroidClassPath = "com.quillmoor.backoffice.BackOfficeSdk";
    private const string NeedsAppOpen = " Error: before sending an event, you need to call the method \"AppOpen\"";

    private static bool _isOpen;
    private static BackOffice? instance;

    static BackOffice()
    {
        LocalBackOfficeKit.Register();
    }

    /// <summary>Raised when the kit says whether it has started. Nothing in the game listens.</summary>
    public static event Action<bool>? Initialize;

    public static string GameUserId { set => Send("[BackOffice][GameUserId]", MethodNames.SetGameUserId, value); }

    public static string TrackerId { set => Send("[BackOffice][TrackerId]", MethodNames.SetTrackerId, value); }

    /// <summary>The device's push token; it is handed to the kit and never logged.</summary>
    public static string PushToken { set => Send("[BackOffice][PushToken]", MethodNames.SetPushToken, value); }

    public static string Referrer { set => Send("[BackOffice][Referrer]", MethodNames.SetReferrer, value); }

    public static string ClientVersion { set { } }

    public static bool LogEnable { set => JavaBridge.CallStatic(AndroidClassPath, MethodNames.SetLogEnable, value); }

    public static bool IsInitialized => JavaBridge.CallStatic<bool>(AndroidClassPath, MethodNames.isInitialized);

    public static string? InstallUID => _isOpen ? JavaBridge.CallStatic<string>(AndroidClassPath, MethodNames.GetInstallUID) : null;

    /// <summary>The graphics card as the kit takes it: its maker, a blank, and its name.</summary>
    public static string GraphicsCard => $"{Host.GraphicsVendor} {Host.GraphicsDevice}";

    public static void AppOpen(string appId) => AppOpen(appId, null);

    public static void AppOpen(string appId, string? gameUserId)
    {
        GetInstance();
        _isOpen = true;
        JavaBridge.CallStatic(AndroidClassPath, MethodNames.AppOpen, appId, gameUserId, GraphicsCard);
    }

    public static void Purchase(double price, string currency, string productId, string? transactionId) =>
        Send("[BackOffice][Purchase]", MethodNames.Purchase, price, currency, productId, transactionId ?? "");

    public static void SendEvent(string eventName, CustomParams? param) =>
        Send("[BackOffice][SendEvent]", MethodNames.SendEvent, eventName, param?.DoubleMap, param?.LongMap, param?.StringMap);

    public static void LevelAttempt(LevelAttemptInfo info) => SendEvent("EventsLevelAttempts", info.toCustomParams());

    /// <summary>Reports one product movement; the game's own flows report none.</summary>
    public static void ProductMovement(ProductMovementInfo info) => SendEvent("EventsProductMovement", info.toCustomParams());

    public static BackOffice GetInstance() => instance.OrNull() ?? (instance = new SceneObject(nameof(BackOffice)).Add<BackOffice>());

    /// <summary>The kit's answer to whether it has started: "true" or "false", anything else being false.</summary>
    public void receiveInitialize(string data)
    {
        try
        {
            Initialize?.Invoke(bool.TryParse(data.Trim(), out var started) && started);
        }
        catch (Exception exception)
        {
            Log.Error("[BackOffice][receiveInitialize] Error:" + exception.Message);
        }
    }

    protected override void OnWake()
    {
        if (instance.OrNull() is { } live && live != this)
        {
            Log.Warning("[BackOffice] A second bridge object was made, and removes itself.");
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
    }

    private static void Send(string tag, string method, params object?[] arguments)
    {
        if (!_isOpen)
        {
            Log.Warning(tag + NeedsAppOpen);
            return;
        }

        JavaBridge.CallStatic(AndroidClassPath, method, arguments);
    }

    /// <summary>The kit's static methods.</summary>
    public static class MethodNames
    {
        public const string AppOpen = "appOpen";
        public const string Purchase = "purchase";
        public const string SetGameUserId = "setGameUserId";
        public const string SendEvent = "sendEvent";
        public const string SetLogEnable = "setLogEnable";
        public const string isInitialized = "isInitialized";
        public const string SetTrackerId = "setTrackerId";
        public const string SetReferrer = "setReferrer";
        public const string SetPushToken = "setPushToken";
        public const string GetInstallUID = "getInstallUID";
    }
}
