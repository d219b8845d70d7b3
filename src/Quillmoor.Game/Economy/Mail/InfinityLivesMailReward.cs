/*
 * Carries a span of unlimited lives from a base reward to the game and to a display text; the
 * members that serve letters throw.
 */
using System.Xml;

namespace Quillmoor.Economy;

/// <summary>Unlimited lives, only in the lists that the reward displayer shows; no letter holds one.</summary>
public sealed class InfinityLivesMailReward : MailRewardBase
{
    private const int SecondsPerMinute = 60;

    /// <summary>Minutes.</summary>
    public int Perion { get; set; }

    public static InfinityLivesMailReward FromBaseReward(BaseReward reward) => new() { Perion = reward.GetAmount() };

    /// <summary>
    /// The game is given seconds: a Perion of 30 grants 1800.
    /// </summary>
    public override void ReceiveReward() => Game.AddUnlimitedLives(Perion * SecondsPerMinute, CurrencySource.None);

    /// <summary>
    /// UIMultiRewardPopup.RespawnMail asks for this name, so such a reward must stay out of a
    /// letter's list.
    /// </summary>
    public override string GetUIPrefabName() => throw new NotSupportedException("Unlimited lives have no letter widget.");

    public override string GetUIText() => Decimal(Perion) + Language.Get("min_key", "DailyRewards");

    public override bool ReadXml(XmlReader reader) => throw new NotSupportedException("No letter holds unlimited lives.");

    protected override void Apply(string name, string text)
    {
    }
}
