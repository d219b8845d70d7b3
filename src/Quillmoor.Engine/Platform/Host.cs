using System.Globalization;
using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Platform;

/// <summary>What the program that runs the game lends it. A host sets these before the first frame.</summary>
public static class Host
{
    /// <summary>The game asks to end; the host answers by calling <see cref="NotifyQuit"/> and stopping.</summary>
    public static event Action? QuitRequested;

    /// <summary>The game asks for a web or mail address to be opened.</summary>
    public static event Action<string>? AddressRequested;

    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Where saves, preferences, logs and downloads are kept.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>Where the packed content that ships with the game lies.</summary>
    public static string ContentFolder { get; set; } = "";

    public static IClipboard Clipboard { get; set; } = new PrivateClipboard();
    public static CultureInfo SystemLanguage { get; set; } = CultureInfo.CurrentUICulture;
    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static string DeviceModel { get; set; } = $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;

    /// <summary>The maker of the graphics card, as its driver names it; a host without a window draws on the processor.</summary>
    public static string GraphicsVendor { get; set; } = "Skia";

    /// <summary>The graphics card's own name, as its driver gives it.</summary>
    public static string GraphicsDevice { get; set; } = "CPU raster";

    /// <summary>Whether the game is being shut down, and its objects with it.</summary>
    public static bool IsQuitting { get; internal set; }

    public static void Quit() => QuitRequested?.Invoke();

    public static void OpenAddress(string address) => AddressRequested?.Invoke(address);

    public static void NotifyPaused(bool isPaused) => Notify(isPaused ? Callback.AppPaused : Callback.AppResumed);

    public static void NotifyFocused(bool hasFocus) => Notify(hasFocus ? Callback.AppFocused : Callback.AppUnfocused);

    public static void NotifyQuit()
    {
        IsQuitting = true;
        Notify(Callback.AppQuit);
        Preferences.Save();
    }

    private static void Notify(Callback callback)
    {
        foreach (var component in SceneStack.FindAll<Component>())
        {
            if (component != null)
                component.Call(callback);
        }
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
