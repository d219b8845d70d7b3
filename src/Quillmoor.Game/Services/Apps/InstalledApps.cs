using System.Diagnostics.CodeAnalysis;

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
    public static IInstalledApps Active { get; set; }

    static InstalledApps() => UseStandIn();

    /// <summary>The local stand-in, until a host or a test puts another service in its place.</summary>
    [OnReset]
    [MemberNotNull(nameof(Active))]
    private static void UseStandIn() => Active = new InstalledApps();

    public bool TryLaunch(string packageId) => false;
}
