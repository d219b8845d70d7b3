using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Services;

/// <summary>Holds the gaming service of the platform that the game runs on.</summary>
public static class GamingService
{
    public static IGamingService Active { get; set; }

    static GamingService() => UseStandIn();

    /// <summary>The local stand-in, until a host or a test puts another service in its place.</summary>
    [OnReset]
    [MemberNotNull(nameof(Active))]
    private static void UseStandIn() => Active = new AbsentGamingService();
}
