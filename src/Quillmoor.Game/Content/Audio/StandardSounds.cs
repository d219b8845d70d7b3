/*
 * Maps each standard sound to a clip name and a volume scale, which
 * AudioManager.PlayDefaultUISound passes on to PlayUISound. Types without an arm of their own,
 * such as Custom and None, give null, and the manager then stops before it looks for a clip.
 */
using static Quillmoor.Content.AudioClipType;

namespace Quillmoor.Content;

/// <summary>The built-in clip and the volume of each standard sound.</summary>
internal static class StandardSounds
{
    /// <summary>
    /// An ordinary clip name to the manager, so unlike a null result it still goes through the
    /// resource lookup.
    /// </summary>
    private const string Silence = "none";

    public static (string Clip, float Volume)? Of(AudioClipType type) => type switch
    {
        DefaultButton or DefaultClick => ("ui_confirm", 1),
        DefaultCloseButton => ("ui_close", 1),
        DefaultWindowOpen => ("ui_popup", 2),
        DefaultWindowClose => (Silence, 2),
        AppearObject or AppearRoads or ApprearPlants => (Silence, 1),
        StartGameUIButton => ("ui_play", 1),
        QuestDone => ("ui_quest_done", 1),
        FillUIQuestSlider => ("ui_quest_fill", 1),
        DefaultClickTab => ("ui_tab", 1),
        Logo => ("logo", 0.7f),
        CustomCloseButton => ("ui_custom_button_close", 1),
        CustomPlayButton => ("ui_custom_play_button", 1),
        CustomOpenPopup => ("ui_custom_open", 1),
        GetRewardButton => ("reward_button", 1),
        WoodenFence => ("wooden_fence", 0.4f),
        _ => null,
    };
}
