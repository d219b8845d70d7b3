using System.Globalization;

namespace Quillmoor.Events.PiggyBank;

/// <summary>The piggy bank's icon on the map: its balance, or, once full, the full text with a glow and a twitch.</summary>
public sealed class UIPiggyBankNotification : UIEventNotification, ILocalize
{
    public Label? coinsInfo;
    public SceneObject? shine;
    public UIStandardButtonAnimation? animation;

    [NonSerialized] private ChangingValue<int> m_Balance;
    [NonSerialized] private PiggyBankEventItem? m_PiggyBankItem;
    [NonSerialized] private int maxValueCheck;

    public override void Init(SpecialEventItem item)
    {
        m_PiggyBankItem = item as PiggyBankEventItem;
        base.Init(item);
        m_Balance = new ChangingValue<int>(-1, OnBalanceChanged);
        maxValueCheck = m_PiggyBankItem?.MaxBalance ?? 0;
        m_Balance.Value = m_PiggyBankItem?.Balance ?? 0;
    }

    public void OnBalanceChanged(int old, int value)
    {
        if (old == value || m_PiggyBankItem is not { } piggy)
            return;

        var full = piggy.IsFull;
        coinsInfo?.Text = full ? PiggyBankConstants.FullText : value.ToString(CultureInfo.InvariantCulture);
        shine?.SetActive(full);
        animation?.Twitching(full);
    }

    /// <summary>The icon shows the balance where others show a countdown, and refreshes it every second.</summary>
    public override void UpdateTimerElemets()
    {
        if (timerUpdater == null)
            return;

        UpdateTimerText();
        timerUpdater.StartUpdater(UpdateTimerText, 1);
    }

    public override void UpdateTimerText()
    {
        if (m_PiggyBankItem is { } piggy && piggy.MaxBalance != maxValueCheck)
        {
            coinsInfo?.Text = piggy.Balance.ToString(CultureInfo.InvariantCulture);
            maxValueCheck = piggy.MaxBalance;
        }

        base.UpdateTimerText();
        if (m_PiggyBankItem is not null)
            m_Balance.Value = m_PiggyBankItem.Balance;
    }

    public void UpdateCoinsText()
    {
        if (coinsInfo != null && m_PiggyBankItem is { IsFull: true })
            coinsInfo.Text = PiggyBankConstants.FullText;
    }

    public void OnLanguageSwitch() => UpdateCoinsText();

    /// <summary>The tap clears the windows that wait in the active list, so that the piggy bank's popup opens at once.</summary>
    public override void OnSelect()
    {
        var windows = UIMainController.Instance;
        foreach (var window in windows.DebugGetActiveWindows().ToArray())
        {
            DebugHelper.Log($"[UIPiggyBankNotification.OnSelect] {window.nameId}", DebugLogType.UI);
            windows.RemoveWindowFromQueue(window);
        }

        base.OnSelect();
    }
}
