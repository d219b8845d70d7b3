/*
 * Holds the journal's toggles and lets other code choose a tab or a pet page's inner tab. Each
 * Open method goes through SwitchTab, which clears the toggle's group before setting it.
 * UpdateTabs, run at each opening of the window, copies the shop's availability flags to the
 * toggles, and JournalTabLock reads Interactable to show its padlock.
 */
namespace Quillmoor.Quests;

public sealed partial class UIQuestJournalWindow
{
    /// <summary>
    /// Must be set, unlike the nullable toggles: OpenWindow clicks it without a null check.
    /// </summary>
    internal Toggle _journalQuestsTab = null!;
    internal Toggle? _journalStoryPhotoTab;
    internal Toggle? _journalHistoryPhotosTab;
    internal Toggle? _journalFriendsTab;
    internal Toggle? _journalAnimalAreaTab;
    internal Toggle? _journalBusinessTab;
    internal Toggle? _wardrobeTab;
    internal Toggle? _achievementsTab;
    internal Toggle? _petsTab;
    internal Toggle? _shopTab;

    public Toggle? _vodivoAccessoryTab;
    public Toggle? _vodivoFoodTab;
    public Toggle? _vodivoPetsToggle;
    public SceneObject? _vodivoItem;
    public Toggle? _horseAccessoryTab;
    public Toggle? _horseSkinsTab;
    public Toggle? _horseFoodTab;
    public Toggle? _horseSaddleTab;
    public Toggle? _horsePetsToggle;
    public SceneObject? _horseItem;

    public void OpenStoryPhotoTab(bool open) => SwitchTab(_journalStoryPhotoTab, open);

    public void OpenHistoryPhotosTab(bool open) => SwitchTab(_journalHistoryPhotosTab, open);

    public void OpenJournalFriendsTab(bool open) => SwitchTab(_journalFriendsTab, open);

    public void OpenAnimalAreaTab(bool open) => SwitchTab(_journalAnimalAreaTab, open);

    public void OpenBusinessTab(bool open) => SwitchTab(_journalBusinessTab, open);

    public void OpenAchievementsTab(bool open) => SwitchTab(_achievementsTab, open);

    public void OpenWardrobeTab(bool open) => SwitchTab(_wardrobeTab, open);

    public void OpenShopDecorTab(bool open) => SwitchTab(_shopTab, open);

    public void OpenShopPetsTab(bool open) => SwitchTab(_petsTab, open);

    public void OpenVodivoAccessoryTab(bool open) => SwitchTab(_vodivoAccessoryTab, open);

    public void OpenHorseSaddleTab(bool open) => SwitchTab(_horseSaddleTab, open);

    public void OpenVodivoFoodTab(bool open) => SwitchTab(_vodivoFoodTab, open);

    public void OpenHorseFoodTab(bool open) => SwitchTab(_horseFoodTab, open);

    /// <summary>Turns each pet's screen back to its first tab.</summary>
    public void SetFirstTogglesOn()
    {
        // SwitchTab clears a toggle's group first, so if these two shared one, only the later
        // would stay on.
        SwitchTab(_horsePetsToggle, true);
        SwitchTab(_vodivoPetsToggle, true);
    }

    private static void SwitchTab(Toggle? tab, bool open)
    {
        // Clears the whole group even when open is false, which leaves none of its tabs chosen. A
        // null toggle makes the call do nothing.
        tab?.Group?.TurnAllOff();
        tab?.IsOn = open;
    }

    /// <summary>Lets the player into the shops that the story has introduced.</summary>
    private void UpdateTabs()
    {
        var shop = ShopController.Instance;
        _wardrobeTab?.Interactable = shop.isAvailableWardobeTab;
        // The bookmark for all pets follows the vodivo flag alone; the horse's flags only affect
        // the controls inside.
        _petsTab?.Interactable = shop.isAvailableVodivoTab;
        _shopTab?.Interactable = shop.isAvailableDecorTab;
        // One flag opens the horse's accessories, saddles and skins together.
        _horseAccessoryTab?.Interactable = shop.isAvailableHorseTab;
        _horseSaddleTab?.Interactable = shop.isAvailableHorseTab;
        _horseSkinsTab?.Interactable = shop.isAvailableHorseTab;
        _vodivoFoodTab?.Interactable = shop.isAvailableVodivoFeed;
        _vodivoAccessoryTab?.Interactable = shop.isAvilabaleVodivoAccessory;
        // Hidden rather than disabled, and tied to the feeding flag, not to the tab flag used
        // above.
        _horseItem?.SetActive(shop.isAvailableHorseFeed);
    }
}
