namespace Quillmoor.Quests;

/// <summary>Vodivo's first meal: the journal, the pets' page, his tab, his gift, his food, a feed for the bowl and the meal itself.</summary>
public sealed class UIFUEObjectOpenFeedVodivo : UIFUEObject
{
    /// <summary>How long taps on the interface wait after each stage, so that none lands on the page that is still opening.</summary>
    private const float InputHold = 0.5f;

    private UIQuestJournalWindow? _journalWindow;

    public override void OnOpen(UIGameFUEWindow window)
    {
        base.OnOpen(window);
        Shop.isAvailableVodivoTab = true;
        Shop.isAvailableVodivoFeed = true;
    }

    /// <summary>Switches the stage with the map's interface deaf for a moment.</summary>
    public override void SwitchStage(int index)
    {
        if (CameraController.HasInstance)
            CameraController.Instance.SetGraphicRaycasterActive(false);
        base.SwitchStage(index);
        this.After(InputHold, UnlockInput);
    }

    public void OnClickJournalAction()
    {
        _journalWindow = LockJournal(true);
        ForceOpenJournal();
        SwitchStage(1);
    }

    public void OnPetsAction()
    {
        SwitchStage(2);
        Journal.OpenShopPetsTab(true);
        OnSwitchPetAction();
    }

    /// <summary>Skips the tap on Vodivo's tab when his page is already shown.</summary>
    public void OnSwitchPetAction()
    {
        if (PetItem(Journal._vodivoItem)?.petShop.OrNull()?.IsActive == true)
            SwitchStage(3);
    }

    public void OnSwitchVodivo()
    {
        SwitchStage(3);
        PetItem(Journal._vodivoItem)?.OnApplyButtonClick();
    }

    public void OnPetsGiftAction() => SwitchStage(4);

    public void OnSwitchTabAction()
    {
        SwitchStage(5);
        Journal.OpenVodivoFoodTab(true);
    }

    public void OnBuyFoodAction()
    {
        SwitchStage(6);
        FirstOf<CharacterFeedingShopItem>("DovirFeeds")?.SelectFeed();
    }

    public void OnFeedAction()
    {
        FeedingController.Instance.FeedCharacter("Vodivo");
        UnlockJournal();
        Hide();
    }

    private void UnlockInput()
    {
        if (CameraController.HasInstance)
            CameraController.Instance.SetGraphicRaycasterActive(true);
    }
}
