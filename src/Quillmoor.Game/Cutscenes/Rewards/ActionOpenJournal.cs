namespace Quillmoor.Cutscenes;

/// <summary>
/// Opens the journal, even during a cutscene. With <see cref="openJournal"/> it turns to the story photos and stays open until the
/// player closes it, which ends the action; without, the journal closes again at once.
/// </summary>
public sealed class ActionOpenJournal : ActionBase
{
    public bool openJournal;

    [NonSerialized] private UIQuestJournalWindow? journalWindow;

    protected override XmlParameters Parameters => new() { ["openJournal"] = value => openJournal = value.Flag, [DoNotWait] = ReadDoNotWait };

    public override void Start()
    {
        base.Start();
        journalWindow = UIMainController.Instance.OrNull()?.GetWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);
        if (journalWindow != null)
        {
            UICharacterDialogueWindow.MapScreen?.ForceOpenJournal();
            journalWindow.OpenStoryPhotoTab(openJournal);
            journalWindow.OnCurrentWindowState += OnJournalState;
        }

        if (!openJournal || journalWindow == null)
            Finish();
    }

    public override void Finish()
    {
        base.Finish();
        if (journalWindow == null)
            return;

        journalWindow.OnCurrentWindowState -= OnJournalState;
        if (journalWindow.IsWindowVisible())
            journalWindow.CloseWindow();
    }

    private void OnJournalState(UIBaseWindow.WindowState state)
    {
        if (state == UIBaseWindow.WindowState.Closed && !IsCompleted)
            Finish();
    }
}

[NodeGroup(NodeGroupAttribute.GroupConstants.QUESTS)]
public sealed class OpenJournalNode : ActionNode
{
    public bool openJournal;

    public override string Type => "openJournal";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionOpenJournal { DoNotWaitForFinish = DoNotWaitForFinish, openJournal = openJournal };
}
