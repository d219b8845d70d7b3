namespace Quillmoor.Social;

public sealed partial class Achievements
{
    /// <summary>The shop packs of the farmer's clothes, in the order in which they are searched.</summary>
    public static readonly string[] RovirClothes = ["RovirHats", "RovirShoes", "RovirOverdress", "RovirAccessories"];

    private void SubscribeToPlay()
    {
        SessionAssistant.OnSessionStart += OnPombleLevelStart;
        SlotForChip.OnMatchTiles += TrackMatchTiles;
    }

    private void UnsubscribeFromPlay()
    {
        SessionAssistant.OnSessionStart -= OnPombleLevelStart;
        SlotForChip.OnMatchTiles -= TrackMatchTiles;
    }

    // PENDING: clear the kinds of bomb that went off, once the pieces report their explosions
    private void OnPombleLevelStart()
    {
    }
}
