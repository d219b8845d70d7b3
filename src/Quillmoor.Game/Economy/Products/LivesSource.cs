namespace Quillmoor.Economy;

/// <summary>A number of lives. With the lives full it cannot be given, and says so.</summary>
public sealed class LivesSource : ProductSource
{
    public override void DoAction(int count) => Game.AddHearts(count, CurrencySource.None);

    public override bool CanBeDone()
    {
        if (!Game.IsHeartsLimitReached())
            return true;

        UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_LIVES_FULL)?.OpenPopup();
        return false;
    }
}
