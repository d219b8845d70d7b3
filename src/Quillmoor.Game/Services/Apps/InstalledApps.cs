namespace Quillmoor.Services;

/// <summary>Other apps on the device, by package id.</summary>
public interface IInstalledApps
{
    /// <summary>Starts the app when it is installed; false when it is not.</summary>
    bool TryLaunch(string packageId);
}

/// <summary>Stands in for the device's package manager: no other app is ever installed here.</summary>
public sealed class InstalledApps : IInstalledApps
{
    public static IInstalledApps Active { get; set; } = new InstalledApps();

    public bool TryLaunch(string packageId) => false;
}
