namespace Quillmoor.Quests;

/// <summary>
/// A pet's first meal, stage by stage: the journal, the pets' page, the pet's tab, its gift, its food tab, a feed for the bowl and the
/// meal itself. Each pet says which tab, food page, feed pack and character are its own.
/// </summary>
public abstract class UIFUEObjectFeedPet : UIFUEObject
{
    private protected UIQuestJournalWindow? _journalWindow;

    /// <summary>The pet's tab on the journal's pets' page.</summary>
    private protected abstract UIPetsItem? Pet { get; }

    /// <summary>The shop pack whose first feed the tutorial picks.</summary>
    private protected abstract string FeedsPack { get; }

    /// <summary>The character fed at the end.</summary>
    private protected abstract string CharacterName { get; }

    private protected abstract void OpenFoodTab();

    private protected void OpenJournalAtFirstStage()
    {
        _journalWindow = LockJournal(true);
        ForceOpenJournal();
        SwitchStage(1);
    }

    private protected void ShowPet()
    {
        SwitchStage(3);
        Pet?.OnApplyButtonClick();
    }

    public void OnPetsGiftAction() => SwitchStage(4);

    public void OnSwitchTabAction()
    {
        SwitchStage(5);
        OpenFoodTab();
    }

    public void OnBuyFoodAction()
    {
        SwitchStage(6);
        FirstOf<CharacterFeedingShopItem>(FeedsPack)?.SelectFeed();
    }

    public void OnFeedAction()
    {
        FeedingController.Instance.FeedCharacter(CharacterName);
        UnlockJournal();
        Hide();
    }
}

/// <summary>Says that a pet has eaten. Once finished it counts as done, so that cutscenes do not show it again.</summary>
public abstract class UIFUEObjectFeedPetFinish : UIFUEObject
{
    private const string CopySuffix = "(Clone)";

    public void OnFinishAction()
    {
        Close();
        GameController.Instance.FUE.ScheduleFUE(Name.Replace(CopySuffix, "", StringComparison.Ordinal));
    }
}
