namespace Quillmoor.Cutscenes;

/// <summary>
/// The cutscene's dialogue: over the map in cutscene mode it shows the speaker's portrait and name plate and types the line, with an
/// accept that the pauses arm and a skip that passes over the lines up to the next hide.
/// </summary>
public sealed partial class UICharacterDialogueWindow : UIBaseWindow
{
    public const float SecondsPerLetter = 0.04f;
    private const string TextSheet = "Dialogues";

    public Label characterNameTextElement = null!;
    public Label characterNameRightTextElement = null!;
    public Label characterNameSecondRightTextElement = null!;
    public Label dialogueTextElement = null!;
    public Label localizationKey = null!;
    public SceneObject goCharacterNameLeft = null!;
    public SceneObject goCharacterNameRight = null!;
    public SceneObject goCharacterNameSecondRight = null!;
    public SceneObject goAcceptButton = null!;

    /// <summary>Takes the taps that would wake the map's characters while the scene plays out.</summary>
    public SceneObject tapBlocker = null!;
    public Transform dialogueObjectsRoot = null!;
    public UIElementBaseAnimation dialogueAnimation = null!;

    /// <summary>Templates of portraits that the window carries itself, found by name + "_SD".</summary>
    public List<stringGO> dialoguePortraitPrefabs = [];

    [NotCopied] public Tween? dialogueTweeneer;
    [NotCopied] public bool trackFinish;
    [NotCopied] private Action? _acceptButtonClick;
    [NotCopied] private Dictionary<string, BaseDialogueGameObject> _dialogueObjects = [];
    [NotCopied] private string _textKey = "";
    [NotCopied] private bool _pressedWhileTyping;

    public sealed record stringGO(string name, SceneObject? prefab);

    public bool IsDialoguePanelShown { get; private set; }

    /// <summary>The "..." over the speaking character, from the map screen.</summary>
    public static UIDialogueBubble? DialogueBubble => MapScreen?.dialogueBubble.OrNull();

    internal static UIGameWindow? MapScreen =>
        UIMainController.Instance.OrNull()?.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow;

    public override void CloseWindow()
    {
        base.CloseWindow();
        HideDialoguePanel(immediately: true);
        ClearDialogueObjects();
    }

    /// <summary>The back key skips the dialogue while it is shown, and never closes the window.</summary>
    public override void TryCloseWindowByEscapeButton()
    {
        if (IsDialoguePanelShown)
            OnSkipButtonClick();
    }

    public void OpenCutScene()
    {
        OpenWindowInQueue();
        goAcceptButton.SetActive(false);
        LetTapsThrough(false);
    }

    /// <summary>Lets taps through to the map screen's own windows, such as the choice of a mended building's look, or blocks them again.</summary>
    public void LetTapsThrough(bool through) => tapBlocker.SetActive(!through);

    public void HideCutScene()
    {
        UIMainController.Instance.animationController.OrNull()?.ForceStopWindowAnimation(this);
        CloseWindow();
    }

    public void ShowDialoguePanel()
    {
        dialogueAnimation.ShowElement(UIAnimationMode.Force);
        IsDialoguePanelShown = true;
    }

    public void HideDialoguePanel(bool immediately)
    {
        dialogueAnimation.HideElement(immediately ? UIAnimationMode.Immediate : UIAnimationMode.Force);
        dialogueAnimation.ReturnPositionToStartValue();
        HideAllDialogueObjects();
        IsDialoguePanelShown = false;
    }

    /// <summary>
    /// Names the speaker and types the line. A speaker on the map has "..." over the head while the line types out; once it is all
    /// there, or when the speaker is not on the map, no dots stand over anybody.
    /// </summary>
    public void ShowDialogText(string characterName, string textKey, DialogueNamePosition namePosition, bool trackFinish)
    {
        var character = GameController.HasInstance ? GameController.Instance.GetCharacterByName(characterName) : null;
        this.trackFinish = trackFinish;
        if (character != null)
            DialogueBubble?.Show(character.Transform, "...", character.dialogueOffset);
        else
            HideTypingBubble();

        SetNameText(characterName, namePosition);
        _textKey = textKey;
        var text = TextUtils.ReplaceDialogueTextByUserInput(Language.Get(textKey, TextSheet));
        dialogueTextElement.Text = "";
        dialogueTextElement.Text = text;
        dialogueTextElement.VisibleCharacters = 0;
        dialogueTweeneer?.Kill();
        _pressedWhileTyping = false;
        dialogueTweeneer = Tween.To(() => 0, count => dialogueTextElement.VisibleCharacters = count, text.Length, text.Length * SecondsPerLetter).For(this)
            .Then(HideTypingBubble);

        localizationKey.SceneObject.SetActive(ResourceManager.GetGeneralSettings().IsEnableCheats);
        localizationKey.Text = textKey;
    }

    private static void HideTypingBubble() => DialogueBubble?.Hide();

    public void SetNameText(string character, DialogueNamePosition namePosition)
    {
        var label = namePosition switch
        {
            DialogueNamePosition.Left => characterNameTextElement,
            DialogueNamePosition.Right => characterNameRightTextElement,
            DialogueNamePosition.SecondRight => characterNameSecondRightTextElement,
            _ => null,
        };
        if (label is null)
            return;

        label.Text = GetLocalizedCharacterName(character);
        goCharacterNameLeft.SetActive(namePosition == DialogueNamePosition.Left);
        goCharacterNameRight.SetActive(namePosition == DialogueNamePosition.Right);
        goCharacterNameSecondRight.SetActive(namePosition == DialogueNamePosition.SecondRight);
    }

    public static string GetLocalizedCharacterName(string character) => Language.Get($"CharacterName.{character}", TextSheet);

    public void ShowAcceptButton(Action? callback)
    {
        goAcceptButton.SetActive(true);
        _acceptButtonClick = callback;
    }

    public void HideAcceptButton()
    {
        goAcceptButton.SetActive(false);
        _acceptButtonClick = null;
        _pressedWhileTyping = false;
    }

    private bool IsTyping => dialogueTweeneer is { IsPlaying: true };

    /// <summary>The finger goes down on the accept button: its click, when it comes up, answers the line as it was now.</summary>
    public void OnAcceptPressed() => _pressedWhileTyping = IsTyping;

    /// <summary>
    /// A press first shows the whole line; the next one goes on. A click whose finger came down while the line typed only shows it
    /// whole, even when the last letters came before the finger was lifted: the player had not seen the line yet.
    /// </summary>
    public void OnAcceptedButtonClick()
    {
        if (_acceptButtonClick is not { } accepted)
            return;

        var pressedWhileTyping = _pressedWhileTyping;
        _pressedWhileTyping = false;
        if (IsTyping || pressedWhileTyping)
        {
            dialogueTweeneer?.Complete();
            return;
        }

        accepted();
        dialogueTweeneer = null;
        HideAcceptButton();
        if (trackFinish)
            SendAnalytics();
    }

    public void OnSkipButtonClick()
    {
        if (ActionManager.HasInstance)
            ActionManager.Instance.SkipDialogActions();
        if (trackFinish)
            SendAnalytics();
    }

    public void SendAnalytics() => CutsceneLog.TutorialStep($"dialog_{_textKey}_finish");

    protected override void CreateWindow()
    {
        _dialogueObjects = [];
        base.CreateWindow();
        HideDialoguePanel(immediately: true);
    }
}
