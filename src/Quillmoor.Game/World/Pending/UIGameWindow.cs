namespace Quillmoor.World;

// PENDING: the whole class.
public sealed class UIGameWindow : UISimpleWindow
{
    public void OpenJournal() { } // PENDING: unfinished
    public void ForceOpenJournal() { } // PENDING: unfinished
    public void OnStartMatch3ButtonClick() { } // PENDING: unfinished
    public void OnStartMatch3ButtonClick(Match2Type type) { } // PENDING: unfinished
    public static event Action? OnAnimationsCompleted { add { } remove { } } // PENDING: unfinished
    public static int LastMoneyChange { get; set; } // PENDING: unfinished
    public static int LastKeysChange { get; set; } // PENDING: unfinished
    public static void TryInitRewardChest() { } // PENDING: unfinished
    public void HideHUD() { } // PENDING: unfinished
    public void DisableHUDElements() { } // PENDING: unfinished
    public void ShowDefaultPanel() { } // PENDING: unfinished
    public UICurrencyController currencyController = null!;

    public UINotificationsPanel notificationsPanel = null!;

    public Label levelMatch3TextElement = null!;

    public void ShowHUD() { }

    /// <summary>The sign that lives and unlimited lives fly to.</summary>
    public SceneObject? unlimitedLivesSign; // PENDING: the HUD's lives sign

    public void UpdateRewardChestButton() { } // PENDING: show the chest as available or locked
    public void RefreshChestButton() { } // PENDING: show the chest within the playable levels

    public void OnCurrencyButtonClick(SoftCurrencyType currency) { } // PENDING: open the receive-currency popup unless a scene load is queued
}
