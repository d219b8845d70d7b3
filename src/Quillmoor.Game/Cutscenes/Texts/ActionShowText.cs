/*
 * Shows one line of dialogue. Start gets the window from RaiseForLine, which opens the window and
 * panel if needed, and passes it the line; Update finishes the action once the dialogue animation
 * has stopped.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Says a line in the dialogue window, bringing the window and its panel in first. It ends when the panel is in place.</summary>
public sealed class ActionShowText : ActionBase
{
    public string CharacterName = "";
    public string Text = "";

    /// <summary>A note for authors.</summary>
    public string DialogueId = "";

    public DialogueNamePosition NamePosition;
    /// <summary>
    /// Neither tracking flag is read from XML, so both stay false unless code sets them.
    /// </summary>
    public bool trackStart;
    public bool trackFinish;

    [NonSerialized] private UICharacterDialogueWindow? _dialogueWindow;

    protected override XmlParameters Parameters => new()
    {
        ["character"] = value => CharacterName = value.Text,
        ["text"] = value => Text = value.Text,
        ["dialogueid"] = value => DialogueId = value.Text,
        ["nameposition"] = value => NamePosition = value.Member<DialogueNamePosition>(),
        [DoNotWait] = ReadDoNotWait,
    };

    public bool IsDialogueWindowOpened() => _dialogueWindow != null && _dialogueWindow.IsWindowVisible();

    public bool IsDialoguePanelShown() => _dialogueWindow != null && _dialogueWindow.IsDialoguePanelShown;

    public override void Start()
    {
        base.Start();
        _dialogueWindow = DialogueWindows.RaiseForLine();
        if (_dialogueWindow == null)
        {
            // Without a window the action completes at once and reports no tutorial step, and the
            // stage moves on.
            Finish();
            return;
        }

        _dialogueWindow.ShowDialogText(CharacterName, Text, NamePosition, trackFinish);
        // The start is reported here, while trackFinish goes to the window. A Text of "intro"
        // gives the step "dialog_intro_start".
        if (trackStart)
            CutsceneLog.TutorialStep($"dialog_{Text}_start");
    }

    public override void Update()
    {
        if (_dialogueWindow == null || !_dialogueWindow.dialogueAnimation.IsAnimationPlaying())
            Finish();
    }
}
