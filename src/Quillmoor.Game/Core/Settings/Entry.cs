/*
 * Copies the general settings into the engine's screen, log and frame-rate switches as the
 * component wakes, then reports the device if logging is on.
 */
namespace Quillmoor.Core;

/// <summary>Applies the process-wide settings when the first scene wakes.</summary>
public sealed class Entry : Component
{
    private const int SmallMemoryMegabytes = 1200;

    protected override void OnWake()
    {
        var settings = ResourceManager.GetGeneralSettings();
        Screen.SleepTimeout = (int)settings.ScreenSleepTimeout;
        Log.IsEnabled = settings.LogsEnabled;
        Log.Filter = settings.LogsEnabled ? LogKind.Info : LogKind.Error;
        // Devices with little memory run at 30 frames: 1200 MB gives 30, 1201 gives 60. A reported
        // size below 1 tells nothing about the device and also gives 60.
        GameTime.TargetFrameRate = Host.MemoryMegabytes is >= 1 and <= SmallMemoryMegabytes ? 30 : 60;

        if (settings.LogsEnabled)
            DebugHelper.Log(DeviceReport(), DebugLogType.DeviceInfo);
        LogManager.ForceSendLog = true;
    }

    private static string DeviceReport() =>
        $"Device Model: {Host.DeviceModel}\nDevice Name: {Environment.MachineName}\nDevice Type: Desktop"
        + $"\nDevice Unique Identifier: {AppUtils.GetDeviceId()}\nDevice MemorySize: {Host.MemoryMegabytes}";
}
