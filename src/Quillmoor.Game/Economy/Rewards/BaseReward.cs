using System.Globalization;
using System.Xml;

namespace Quillmoor.Economy;

/// <summary>One grant to the player, with an amount. It grants itself through the game controller.</summary>
public abstract class BaseReward
{
    /// <summary>Where the grant is said to come from; unset unless the maker sets it.</summary>
    public CurrencySource? Source;

    protected int _amount;

    protected BaseReward(int amount, CurrencySource? source = null) => (_amount, Source) = (amount, source);

    protected static GameController Game => GameController.Instance;

    public int GetAmount() => _amount;

    /// <summary>Grants it now; the game controller saves and tells the counters.</summary>
    public abstract void ReceiveReward();

    /// <summary>The name of the widget that shows it.</summary>
    public abstract string GetUIPrefabName();

    public virtual int GetCoinsValue() => 0;

    /// <summary>The name that the offer windows fill into their own pattern.</summary>
    public virtual string GetUIPrefabNameSpecialOffers() => GetUIPrefabName();

    public virtual string GetUIText() => _amount > 1 ? _amount.ToString(CultureInfo.InvariantCulture) : "";

    public virtual bool ReadAdditionalParamsFromXml(XmlReader reader) => true;

    public virtual bool IsReceivableFromDCh() => true;

    public virtual Sprite? GetIcon() => null;

    /// <summary>Makes the reward of a kind, or none for the kinds that make no reward and for an amount below zero, which would take.</summary>
    public static BaseReward? CreateRewardByType(RewardType type, int amount) => amount < 0 ? Refused(type, amount) : type switch
    {
        RewardType.Coins => new CoinsReward(amount),
        RewardType.BoosterBombLine => new BoosterReward(BoosterType.Bomb_line, amount),
        RewardType.BoosterBombCross => new BoosterReward(BoosterType.Bomb_Cross, amount),
        RewardType.BoosterTornado => new BoosterReward(BoosterType.Tornado, amount),
        RewardType.BoosterLasso => new BoosterReward(BoosterType.Lasso, amount),
        RewardType.BoosterMowingMachine => new BoosterReward(BoosterType.MowingMachine, amount),
        RewardType.BoosterBull => new BoosterReward(BoosterType.Bull, amount),
        RewardType.BoosterMole => new BoosterReward(BoosterType.Mole, amount),
        RewardType.BoosterMill => new BoosterReward(BoosterType.Mill, amount),
        RewardType.LivesRefill or RewardType.Lives => new LivesRefillReward(amount),
        RewardType.OneLiveRefill => new OneLiveRefillReward(amount),
        RewardType.RandomCoins => new RandomCoinsReward(amount),
        RewardType.UnlimitedLives => new UnlimitedLivesReward(amount),
        _ => null,
    };

    private static BaseReward? Refused(RewardType type, int amount)
    {
        Log.Error($"A reward of {amount} {type} is refused: a reward cannot take.");
        return null;
    }
}
