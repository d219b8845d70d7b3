namespace Quillmoor.Quests;

/// <summary>Vodivo's first meal, with the map's interface deaf for a moment after each stage.</summary>
public sealed class UIFUEObjectOpenFeedVodivo : UIFUEObjectFeedPet
{
    /// <summary>How long taps on the interface wait after each stage, so that none lands on the page that is still opening.</summary>
    private const float InputHold = 0.5f;

    private protected override UIPetsItem? Pet => PetItem(Journal._vodivoItem);
    private protected override string FeedsPack => "DovirFeeds";
    private protected override string CharacterName => "Vodivo";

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
        Later.WhileActive(this, InputHold, UnlockInput);
    }

    public void OnClickJournalAction() => OpenJournalAtFirstStage();

    public void OnPetsAction()
    {
        SwitchStage(2);
        Journal.OpenShopPetsTab(true);
        OnSwitchPetAction();
    }

    /// <summary>Skips the tap on Vodivo's tab when his page is already shown.</summary>
    public void OnSwitchPetAction()
    {
        if (Pet?.petShop.OrNull()?.IsActive == true)
            SwitchStage(3);
    }

    public void OnSwitchVodivo() => ShowPet();

    private protected override void OpenFoodTab() => Journal.OpenVodivoFoodTab(true);

    private static void UnlockInput()
    {
        if (CameraController.HasInstance)
            CameraController.Instance.SetGraphicRaycasterActive(true);
    }
}
