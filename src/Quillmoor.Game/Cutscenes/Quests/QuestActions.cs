/*
 * Runs the quest steps of a cutscene: a banner on the map screen, a bubble over a character or a
 * line in the dialogue window. The actions that show something hold quest names and look the
 * quests up in QuestSystem when they run, so the status at that moment decides what appears. The
 * banner actions finish inside Start and ask for the banner from ForceFinish too, so a skip still
 * shows it. The dialogue line is ended from Update instead. QuestBanner holds the lookup and the
 * null checks they share.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Named for a quest that a cutscene offers; it changes nothing, and ends at once.</summary>
public sealed class ActionAddQuest : ActionBase
{
    public string newQuestName = "";

    protected override XmlParameters Parameters => new() { ["name"] = value => newQuestName = value.Text };

    public override void Start()
    {
        base.Start();
        Finish();
    }

    public override void ForceFinish()
    {
        CameraController.Existing?.ResetTargetTransform();
        base.ForceFinish();
    }
}

/// <summary>Slides the new-quest banner in for a quest.</summary>
public sealed class ActionAddQuestNotification : ActionBase
{
    public string newQuestName = "";
    public float duration;
    public AnimationType animationType;

    /// <summary>
    /// Left is the zero value, so a cutscene that gives no animationtype slides the banner in from
    /// the left; only Right is passed on as fromTheRight.
    /// </summary>
    public enum AnimationType
    {
        Left,
        Right,
    }

    protected override XmlParameters Parameters => new()
    {
        ["name"] = value => newQuestName = value.Text,
        ["duration"] = value => duration = value.Number,
        ["animationtype"] = value => animationType = value.Member<AnimationType>(),
    };

    public override void Start()
    {
        base.Start();
        // An unknown name gives a null quest, which QuestBanner.Show passes over, so the action
        // still finishes.
        QuestBanner.Show(QuestSystem.Instance.GetQuestByName(newQuestName), duration, animationType == AnimationType.Right);
        Finish();
    }

    public override void ForceFinish()
    {
        CameraController.Existing?.ResetTargetTransform();
        base.ForceFinish();
        QuestBanner.Show(QuestSystem.Instance.GetQuestByName(newQuestName), duration, animationType == AnimationType.Right);
    }
}

/// <summary>Slides the banner in for the first of several quests that is open.</summary>
public sealed class ActionCheckAvailableQuestsAndShowQuestNotification : ActionBase
{
    public List<string> newQuestsName = [];
    public float duration;
    public ActionAddQuestNotification.AnimationType animationType;

    /// <summary>
    /// The place in newQuestsName of the quest last shown, or -1 when the last search showed none.
    /// </summary>
    [NonSerialized] public int index = -1;

    public override void Start()
    {
        base.Start();
        Show();
        Finish();
    }

    public override void ForceFinish()
    {
        CameraController.Existing?.ResetTargetTransform();
        base.ForceFinish();
        Show();
    }

    private void Show()
    {
        // Reset first, so that a run that finds nothing does not keep the place from an earlier
        // run.
        index = -1;
        for (var i = 0; i < newQuestsName.Count; i++)
        {
            // An unknown name ends the search here, while a known quest that is not open is only
            // passed over: for closed, open the index becomes 1, but for unknown, open it stays -1
            // and no banner shows.
            if (QuestSystem.Instance.GetQuestByName(newQuestsName[i]) is not { } quest)
                break;
            if (quest.Status != Quest.State.Available)
                continue;

            index = i;
            QuestBanner.Show(quest, duration, animationType == ActionAddQuestNotification.AnimationType.Right);
            return;
        }
    }
}

/// <summary>Says over a character the phrase that goes with the first of several quests that is open.</summary>
public sealed class ActionCheckAvailableQuestsAndShowBubble : TextBubbleAction
{
    public string CharacterName = "";
    public List<string> Quests = [];
    public List<string> TextKeys = [];

    [NonSerialized] public int index = -1;

    public override void Start()
    {
        // Quests and TextKeys are paired by position. If only the third quest is open the index is
        // 2, and with two keys there is no phrase for it.
        index = QuestBanner.FirstOpen(Quests);
        if (index < 0 || index >= TextKeys.Count)
        {
            // base.Start is passed over, so TextKeyNow is not reached through it with a bad index.
            // The state must then be set by hand, and the action is left running, not finished.
            CurrentState = DoNotWaitForFinish ? State.RunningDetached : State.Running;
            return;
        }

        base.Start();
    }

    protected override string TargetName => OwnName(CharacterName);

    protected override string TextKeyNow => TextKeys[index];

    protected override (Transform Target, Vector3 Offset)? FindTarget() => Character(CharacterName);
}

/// <summary>Says in the dialogue window the line that goes with the first of several quests that is open.</summary>
public sealed class ActionCheckQuestAndShowText : ActionBase
{
    public string CharacterName = "";
    public List<string> Quests = [];
    public List<string> TextKeys = [];
    public string DialogueId = "";
    public DialogueNamePosition NamePosition;

    [NonSerialized] private UICharacterDialogueWindow? _dialogueWindow;
    [NonSerialized] public int index;

    public override void Start()
    {
        base.Start();
        // Without keys the window is not raised at all, which also keeps TextKeys.Count - 1 below
        // from going negative.
        _dialogueWindow = TextKeys.Count > 0 ? DialogueWindows.RaiseForLine() : null;
        if (_dialogueWindow == null)
        {
            Finish();
            return;
        }

        // A line is shown even when no quest is open: -1 becomes 0, the first key. A place past
        // the end takes the last key, so 3 with two keys gives 1.
        index = Math.Max(0, QuestBanner.FirstOpen(Quests));
        _dialogueWindow.ShowDialogText(CharacterName, TextKeys[Math.Min(index, TextKeys.Count - 1)], NamePosition, false);
    }

    public override void Update()
    {
        // Polled on each update: the action ends once the window's animation no longer plays, or
        // when there is no window.
        if (_dialogueWindow == null || !_dialogueWindow.dialogueAnimation.IsAnimationPlaying())
            Finish();
    }
}

internal static class QuestBanner
{
    public static void Show(Quest? quest, float duration, bool fromTheRight)
    {
        // Without a quest or a map screen there is nothing to show, and the callers need no checks
        // of their own.
        if (quest is null || UICharacterDialogueWindow.MapScreen is not { } map)
            return;

        map.questNotification.OrNull()?.ShowNotification(quest, duration, fromTheRight);
        map.questCountNotification.OrNull()?.UpdateCount();
    }

    /// <summary>The place of the first open quest of the list, passing over unknown ones; -1 when none is open.</summary>
    public static int FirstOpen(List<string> quests) =>
        quests.FindIndex(id => QuestSystem.Instance.GetQuestByName(id) is { Status: Quest.State.Available });
}
