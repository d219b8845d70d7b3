namespace Quillmoor.Services;

/// <summary>Holds the gaming service of the platform that the game runs on.</summary>
public static class GamingService
{
    public static IGamingService Active { get; set; } = new AbsentGamingService();
}
