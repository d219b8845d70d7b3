/*
 * Is filled field by field through Apply, or from a BoosterReward, and then grants its boosters
 * when received.
 */
namespace Quillmoor.Economy;

/// <summary>Boosters in a letter; the kind is written exactly as it is named.</summary>
public sealed class BoosterMailReward : MailRewardBase
{
    public int Amount { get; set; }

    public BoosterType Type { get; set; }

    public CurrencySource? Source { get; set; }

    public static BoosterMailReward FromBaseReward(BoosterReward reward) => new() { Type = reward.BoosterType, Amount = reward.GetAmount() };

    /// <summary>
    /// A letter that sets no source is booked under DefaultMailReward.
    /// </summary>
    public override void ReceiveReward() => Game.AddBooster(Type, Amount, Source ?? CurrencySource.DefaultMailReward);

    public override string GetUIPrefabName() => Type.ToString();

    public override string GetUIText() => Decimal(Amount);

    protected override void Apply(string name, string text)
    {
        // A field of another name is ignored.
        switch (name)
        {
            case "type":
                // Spaces around the name are trimmed, but a name in the wrong case throws
                // ArgumentException.
                Type = Enum.Parse<BoosterType>(text.Trim(), ignoreCase: false);
                break;
            case "amount":
                Amount = ParseInt(text);
                break;
        }
    }
}
