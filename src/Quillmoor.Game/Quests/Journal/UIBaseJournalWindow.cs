namespace Quillmoor.Quests;

/// <summary>A window with a list of quests.</summary>
public class UIBaseJournalWindow : UISimpleWindow
{
    public UIQuestJournal questJournal = null!;

    /// <summary>The back key waits while a paid quest is being started.</summary>
    public override void TryCloseWindowByEscapeButton()
    {
        if (!questJournal.IsStartingQuest)
            base.TryCloseWindowByEscapeButton();
    }
}
