namespace Quillmoor.Events;

/// <summary>Where a chest sends its products: to the map's counters, or to the level's HUD through the reward displayer.</summary>
public enum FlyAnimationType
{
    Default = 0,
    HUD_Destination = 1,
}
