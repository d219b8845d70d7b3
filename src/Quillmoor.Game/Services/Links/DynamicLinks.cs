namespace Quillmoor.Services;

/// <summary>Holds the service that delivers links to the game.</summary>
public static class DynamicLinks
{
    public static IDynamicLinks Active { get; set; } = new LaunchLink(null);
}
