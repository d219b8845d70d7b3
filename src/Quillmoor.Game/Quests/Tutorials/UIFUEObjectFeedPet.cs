namespace Quillmoor.Quests;

/// <summary>
/// A pet's first meal, stage by stage: the journal, the pets' page, the pet's tab, its gift, its food tab, a feed for the bowl and the
/// meal itself. Each pet says which tab, food page, feed pack and character are its own.
/// </summary>
public abstract class UIFUEObjectFeedPet : UIFUEObject
{
    private const string FreeKey = "Feed.Free";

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
        ShowFeedFree();
    }

    /// <summary>
    /// The lesson gives its first feed for nothing, as its words say: the feed's card says so too, where it showed its price. The card
    /// shows its price again the next time it is filled.
    /// </summary>
    private protected void ShowFeedFree()
    {
        if (FirstOf<CharacterFeedingShopItem>(FeedsPack) is not { } feed)
            return;

        var word = Language.Get(FreeKey, Constants.LOCALIZATION_SHEET_SHOP);
        foreach (var card in Journal.SceneObject.GetAllInChildren<UICharacterCustomizationElement>(includeInactive: true).Where(card => card.Origin == feed))
        {
            foreach (var price in card.SceneObject.GetAllInChildren<UIPrice>(includeInactive: true))
                price.ShowFree(word);
        }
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
