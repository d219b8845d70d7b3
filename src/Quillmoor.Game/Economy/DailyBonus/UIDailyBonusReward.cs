using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>One day of the daily bonus: its title, its product, and how far the streak has come to it.</summary>
public sealed class UIDailyBonusReward : Component
{
    private const float CompletedAlpha = 0.7f;

    public Label _dayTitleActual = null!;
    public Label _dayTitleNotActual = null!;
    public Label _counterActual = null!;
    public Label _counterNext = null!;
    public SceneObject _checkMark = null!;
    public SceneObject? _particles;
    public SceneObject? _rays;
    public LayoutRect _rewardRoot = null!;
    public SceneObject _actualDayBg = null!;
    public SceneObject _notActualDayBg = null!;

    /// <summary>The day's gift, whose product widget stands in the reward root and, collected, flies from there to its counter.</summary>
    public UIDailyProduct? _gift;

    [NonSerialized] private DailyBonusDayState _state;

    /// <summary>Today's gift, ready to fly; none on the other days or when the day's product has no widget.</summary>
    public UIDailyProduct? TodaysGift => _state == DailyBonusDayState.Actual && _gift is { Gift: not null } gift ? gift : null;

    public void SetData(DailyBonusRewardData day)
    {
        DisableAll();
        var title = DayTitle(day.Day);
        _state = day.RewardUiState;
        _gift?.Clear();
        _rewardRoot.Transform.DestroyChildren();
        if (_gift is { } gift && day.Product is { } product)
        {
            gift.Origin = product;
            gift.Spawn();
            gift.Gift?.text?.SceneObject.SetActive(false);
        }
        else if (day.UIBaseProduct is { } template)
        {
            template.Copy(_rewardRoot).text?.SceneObject.SetActive(false);
        }

        var group = SceneObject.GetOrAdd<FadeGroup>();
        group.Alpha = day.RewardUiState == DailyBonusDayState.Completed ? CompletedAlpha : 1;
        switch (day.RewardUiState)
        {
            case DailyBonusDayState.Actual:
                _particles?.SetActive(true);
                _rays?.SetActive(true);
                Show(_dayTitleActual, title);
                Show(_counterActual, day.RewardUiText);
                _actualDayBg.SetActive(true);
                break;
            case DailyBonusDayState.Next:
                Show(_dayTitleNotActual, title);
                Show(_counterNext, day.RewardUiText);
                _notActualDayBg.SetActive(true);
                break;
            default:
                _checkMark.SetActive(true);
                Show(_dayTitleNotActual, title);
                _notActualDayBg.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// The day's title, whole from the language's text, since languages put the number in different places ("Day 3", "3日目").
    /// A text without a place for the number is followed by a blank and the number.
    /// </summary>
    public static string DayTitle(int day)
    {
        var text = Language.Get("day_key", "DailyRewards").Replace("\r", "", StringComparison.Ordinal);
        var number = day.ToString(CultureInfo.InvariantCulture);
        return text.Contains("{0}", StringComparison.Ordinal) ? text.Replace("{0}", number, StringComparison.Ordinal) : text + " " + number;
    }

    public void DisableAll()
    {
        foreach (var part in new[] { _dayTitleActual.SceneObject, _dayTitleNotActual.SceneObject, _counterActual.SceneObject, _counterNext.SceneObject,
                     _checkMark, _particles, _rays, _actualDayBg, _notActualDayBg })
            part?.SetActive(false);
    }

    private static void Show(Label label, string text)
    {
        label.Text = text;
        label.SceneObject.SetActive(true);
    }
}
