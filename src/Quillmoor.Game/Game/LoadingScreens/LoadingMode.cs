namespace Quillmoor.Game;

/// <summary>What a loading screen is waiting for.</summary>
public enum LoadingMode
{
    Default,
    Resources,
    Locations,
}
