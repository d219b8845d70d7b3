namespace Quillmoor.Economy;

/// <summary>The seven days of the streak, today's highlighted; collecting grants today's product, once per opening.</summary>
public sealed class UIDailyBonusWindow : UIBaseWindow
{
    public const string DailyBonusStage = "OnGetDailyBonus";

    /// <summary>The time given to today's gift to set off; its swell takes a third of it.</summary>
    private const float GiftSendSeconds = 1;

    public LayoutRect _container = null!;
    public UIDailyBonusReward _prefab = null!;

    [NonSerialized] public List<UIDailyBonusReward> _rewardItems = [];
    [NonSerialized] private BaseProduct? _currentReward;
    [NonSerialized] private Action? _gotRewardCallback;
    [NonSerialized] private bool _collected;

    /// <summary>Raised when the bonus is collected; the main character's behaviour listens.</summary>
    public static event Action<string>? OnGetDailyBonus;

    public void SetData(List<DailyBonusRewardData> days, BaseProduct? reward, Action? gotRewardCallback)
    {
        (_currentReward, _gotRewardCallback, _collected) = (reward, gotRewardCallback, false);
        for (var i = 0; i < days.Count; i++)
        {
            if (_rewardItems.Count < i + 1)
            {
                var item = _prefab.Copy(_container);
                item.Transform.LocalScale = Vector3.One;
                item.SceneObject.SetActive(true);
                _rewardItems.Add(item);
            }

            _rewardItems[i].SetData(days[i]);
        }
    }

    public override void OpenWindow()
    {
        _collected = _currentReward is null;
        base.OpenWindow();
    }

    public override void OpenWindow(object? paramsData)
    {
        if (paramsData is DailyBonusWindowContent content)
            SetData(content.DaysData, content.CurrentDayReward, null);
        OpenWindow();
    }

    /// <summary>
    /// Grants today's product and shows it flying. Today's gift leaves its day for its counter first, and the window closes once it is
    /// on its way. A second press, by button or back key, grants nothing more.
    /// </summary>
    public void CollectRewardButtonClick()
    {
        if (_collected || _currentReward is null)
            return;

        _collected = true;
        if (_rewardItems.Select(item => item.TodaysGift).FirstOrDefault(gift => gift is not null) is { } gift)
            StartRoutine(SendGiftThenCollect(gift));
        else
            Collect();
    }

    public override void TryCloseWindowByEscapeButton() => CollectRewardButtonClick();

    /// <summary>The bonus is granted once the gift has set off, or a moment later should it not.</summary>
    private IEnumerator<Wait> SendGiftThenCollect(UIDailyProduct gift)
    {
        var (sent, deadline) = (false, GameTime.UnscaledNow + GiftSendSeconds);
        gift.callback = _ => sent = true;
        gift.OnGiftClick();
        yield return Wait.Until(() => sent || GameTime.UnscaledNow > deadline);
        gift.callback = null;
        Collect();
    }

    private void Collect()
    {
        _currentReward!.Use();
        RewardDisplayer.Instance?.QueueRewardsList([_currentReward]);
        OnGetDailyBonus?.Invoke(DailyBonusStage);
        CloseWindow();
        var callback = _gotRewardCallback;
        _gotRewardCallback = null;
        callback?.Invoke();
    }
}
