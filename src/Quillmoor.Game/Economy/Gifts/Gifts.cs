namespace Quillmoor.Economy;

/// <summary>What the kinds of gift grant, in one place: every gift is granted without a source.</summary>
internal static class Gifts
{
    private const int SecondsPerMinute = 60;

    private static GameController Game => GameController.Instance;

    /// <summary>Adds without saving; a negative amount is refused.</summary>
    public static void Currency(int value, SoftCurrencyType type) => Game.AddCurrency(value, type);

    public static BaseReward? CurrencyReward(int value, SoftCurrencyType type) => type == SoftCurrencyType.Coins ? new CoinsReward(value) : null;

    public static void Booster(int value, BoosterType type) => Game.AddBooster(type, value, CurrencySource.None);

    /// <summary>With the lives full nothing is given, and the player is told.</summary>
    public static void Lives(int value)
    {
        if (Game.IsHeartsLimitReached())
            UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_LIVES_FULL)?.OpenPopup();
        else
            Game.AddHearts(value, CurrencySource.None);
    }

    public static void UnlimitedLives(int minutes) => Game.AddUnlimitedLives(minutes * SecondsPerMinute, CurrencySource.None);
}
