/*
 * Hides the dialogue bubble and panel. A normal run starts the hiding and polls the window's
 * animation in Update; a forced finish completes first and leaves the animation to run unwatched.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Takes the dialogue panel away, with its portraits. The dialogue skip passes over everything up to this action.</summary>
public sealed class ActionHideText : ActionBase
{
    [NonSerialized] private UICharacterDialogueWindow? _dialogueWindow;

    protected override XmlParameters Parameters => new() { [DoNotWait] = ReadDoNotWait };

    public bool IsDialogueWindowOpened() => _dialogueWindow != null && _dialogueWindow.IsWindowVisible();

    public override void Start()
    {
        base.Start();
        Hide();
    }

    public override void Update()
    {
        if (_dialogueWindow == null || !_dialogueWindow.dialogueAnimation.IsAnimationPlaying())
            Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        // A window that is not open is left alone when the action is forced.
        if (DialogueWindows.Find() is { CurrentState: UIBaseWindow.WindowState.Open })
            Hide();
    }

    private void Hide()
    {
        // Looked up here because ForceFinish can come without a Start.
        _dialogueWindow = DialogueWindows.Find();
        UICharacterDialogueWindow.DialogueBubble?.Hide();
        _dialogueWindow?.HideDialoguePanel(immediately: false);
    }
}
