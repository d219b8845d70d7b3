/*
 * Fills the panel's page on outside services and passes its switches on. ShowServices copies the
 * general settings into the toggles and writes the ids and versions into the labels; the toggle
 * handlers go the other way, each setting one property of those settings. The customer id falls
 * back in order: the install's UID once the back office is initialized and has one, then the game
 * server's id, then "offline".
 */
namespace Quillmoor.Tools;

public sealed partial class GameSpeedControl
{
    private const string Off = "OFF";

    /// <summary>What the panel says of a service that this build answers itself.</summary>
    private const string LocalService = "local";

    internal Label backoffice = null!;
    internal Label dev2Dev = null!;
    internal Label facebook = null!;
    internal Label appsFlyer = null!;
    internal Label isTestMode = null!;
    internal Label customerIdValue = null!;
    internal Label customerIdText = null!;
    internal Label backofficeVer = null!;
    internal Label dev2DevVer = null!;
    internal Label facebookVer = null!;
    internal Label appsFlyerVer = null!;
    internal Label getWHText = null!;
    internal Toggle tglNativeLogs = null!;
    internal Toggle tglBackofficeLogs = null!;
    internal Toggle tglDevToDevLogs = null!;
    internal Toggle tglAppsflyerLogs = null!;
    internal Toggle tglFBLogs = null!;
    internal Toggle tglDisablePurchaseEvents = null!;

    /// <summary>
    /// Fetched anew at each use, so the handlers and ShowServices work on whatever the resource
    /// manager returns at that moment.
    /// </summary>
    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();

    /// <summary>
    /// Like the handlers after it, this only sets the property; the labels keep their text until
    /// ShowServices runs again.
    /// </summary>
    public void OnNativeLogs(bool on) => Settings.LogsEnabled = on;

    public void OnBackofficeLogs(bool on) => Settings.BackOfficeLogsEnabled = on;

    public void OnDevToDevLogs(bool on) => Settings.DevtodevLogsEnabled = on;

    public void OnAppsflyerLogs(bool on) => Settings.AppsFlyerLogsEnabled = on;

    public void OnFBLogs(bool on) => Settings.FBLogsEnabled = on;

    public void OnDisablePurchaseEvents(bool on) => Settings.DisablePurchaseEvents = on;

    /// <summary>The screen's size and the safe area's width, in pixels.</summary>
    public void GetWH() => getWHText.Text = $"Width: {Screen.Width} Height: {Screen.Height} Safe: {Screen.SafeArea.Width}";

    private void ShowServices()
    {
        (tglNativeLogs.IsOn, tglBackofficeLogs.IsOn, tglDevToDevLogs.IsOn) = (Settings.LogsEnabled, Settings.BackOfficeLogsEnabled, Settings.DevtodevLogsEnabled);
        (tglAppsflyerLogs.IsOn, tglFBLogs.IsOn, tglDisablePurchaseEvents.IsOn) = (Settings.AppsFlyerLogsEnabled, Settings.FBLogsEnabled, Settings.DisablePurchaseEvents);
        // The flags say "disabled", so true gives OFF and false gives the id.
        backoffice.Text = Settings.IsBOAnalyticsDisabled ? Off : BackOfficeAnalyticsController.ActualAppId;
        // A missing id leaves the label empty, which tells it apart from a disabled service.
        dev2Dev.Text = Settings.IsD2DAnalyticsDisabled ? Off : DevToDevAnalyticsController.ActualId ?? "";
        facebook.Text = Settings.IsFBAnalyticsDisabled ? Off : LocalService;
        appsFlyer.Text = Settings.IsAppsFlyerAnalyticsDisabled ? Off : "local";
        isTestMode.Text = QuillmoorAnalyticsController.IsTestMode ? "Yes" : "No";
        // The warning colour marks the "No" case, when test mode is off.
        isTestMode.Color = QuillmoorAnalyticsController.IsTestMode ? Color.Hex(0x2C6A14) : Palette.Warning;
        (customerIdValue.Text, customerIdText.Text) = BackOffice.IsInitialized && BackOffice.InstallUID is { } install
            ? (install, "InstallUID")
            : GameServer.HasInstance ? (GameServer.Instance.GetActualId(), "ServerID") : ("offline", "not set");
        // Versions do not depend on the disabled flags: a service that reads OFF above still shows
        // one here.
        backofficeVer.Text = BackOfficeAnalyticsController.GetVersion() + "*";
        (dev2DevVer.Text, facebookVer.Text) = (LocalService, LocalService);
        appsFlyerVer.Text = AppsFlyerAnalyticsController.GetVersion() + "*";
    }
}
