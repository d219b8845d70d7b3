namespace Quillmoor.Services;

/// <summary>
/// Stands in for the back office's kit on the far side of the bridge: each call becomes a line of the local event file, the
/// push token and the ids passed in excepted, and the kit says that it has started. Nothing is sent anywhere.
/// </summary>
public static class LocalBackOfficeKit
{
    private const string Service = "backoffice";
    private const string InstallIdKey = "local_backoffice_install_uid";

    private static bool _isOpen;

    public static void Register()
    {
        var kit = Analytics.BackOffice.AndroidClassPath;
        JavaBridge.Register(kit, "appOpen", arguments =>
        {
            _isOpen = true;
            AnalyticsEventFile.Append(Service, "appOpen", arguments[0]);
            JavaBridge.SendMessage(nameof(Analytics.BackOffice), "receiveInitialize", "true");
            return null;
        });
        JavaBridge.Register(kit, "isInitialized", _ => _isOpen);
        JavaBridge.Register(kit, "getInstallUID", _ => InstallId());
        JavaBridge.Register(kit, "setGameUserId", _ => Record("setGameUserId"));
        JavaBridge.Register(kit, "setPushToken", _ => Record("setPushToken"));
        JavaBridge.Register(kit, "setTrackerId", arguments => Record("setTrackerId", arguments));
        JavaBridge.Register(kit, "setReferrer", arguments => Record("setReferrer", arguments));
        JavaBridge.Register(kit, "setLogEnable", arguments => Record("setLogEnable", arguments));
        JavaBridge.Register(kit, "sendEvent", arguments => Record("sendEvent", arguments));
        JavaBridge.Register(kit, "purchase", arguments => Record("purchase", arguments));
    }

    private static object? Record(string call, params object?[] arguments)
    {
        AnalyticsEventFile.Append(Service, call, arguments);
        return null;
    }

    /// <summary>An id of this install, made here the first time it is asked for.</summary>
    private static string InstallId()
    {
        var id = Preferences.GetString(InstallIdKey);
        if (id.Length > 0)
            return id;

        id = Guid.NewGuid().ToString("N");
        Preferences.SetString(InstallIdKey, id);
        Preferences.Save();
        return id;
    }
}
