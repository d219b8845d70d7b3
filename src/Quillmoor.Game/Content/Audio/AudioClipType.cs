/*
 * Custom makes an AudioEmitter play its own container and clip; the other values go to
 * StandardSounds, where a value without an entry, such as None, plays nothing.
 */
namespace Quillmoor.Content;

/// <summary>The standard sounds of the interface.</summary>
public enum AudioClipType
{
    Custom,
    DefaultButton,
    DefaultClick,
    DefaultCloseButton,
    DefaultWindowOpen,
    DefaultWindowClose,
    None,
    AppearObject,
    AppearRoads,
    ApprearPlants,
    StartGameUIButton,
    QuestDone,
    FillUIQuestSlider,
    ConfirmButton,
    DefaultClickTab,
    Logo,
    CustomCloseButton,
    CustomPlayButton,
    CustomOpenPopup,
    GetRewardButton,
    WoodenFence,
}
