/*
 * Plays a portrait's animation in the dialogue window and holds the stage until it ends, unless
 * told not to wait. Start finds the window and asks for the animation; Update then polls that same
 * window for the named portrait.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Sends a portrait in or out, or makes it the speaker or a listener; it ends when the portrait has arrived.</summary>
public sealed class ActionDialogueAnimation : ActionBase
{
    private const string SoundContainer = "QuestAudioContainer";

    public string dialogueObjectName = "";
    public DialogueObjectActionType type;
    public string actionValue = "";
    /// <summary>
    /// Not read from XML; while it is empty, Start plays no sound.
    /// </summary>
    public string soundName = "";

    [NonSerialized] private UICharacterDialogueWindow? _dialogueWindow;

    protected override XmlParameters Parameters => new()
    {
        ["dialogueobjectname"] = value => dialogueObjectName = value.Text,
        ["type"] = value => type = value.Member<DialogueObjectActionType>(),
        ["actionvalue"] = value => actionValue = value.Text,
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        _dialogueWindow = DialogueWindows.Find();
        _dialogueWindow?.PlayDialogueAnimation(dialogueObjectName, type, actionValue);
        if (AudioManager.HasInstance && soundName != "")
            AudioManager.Instance.PlayACSound(SoundContainer, soundName);
    }

    public override void Update()
    {
        // With no window the action ends at its first update, so the stage cannot stall on it.
        if (_dialogueWindow == null || !_dialogueWindow.IsAnimationPlaying(dialogueObjectName))
            Finish();
    }
}
