using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Services;

/// <summary>Holds the service that delivers links to the game.</summary>
public static class DynamicLinks
{
    public static IDynamicLinks Active { get; set; }

    static DynamicLinks() => UseStandIn();

    /// <summary>The local stand-in, until a host or a test puts another service in its place.</summary>
    [OnReset]
    [MemberNotNull(nameof(Active))]
    private static void UseStandIn() => Active = new LaunchLink(null);
}
