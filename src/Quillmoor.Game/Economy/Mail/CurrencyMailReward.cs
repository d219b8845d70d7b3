/*
 * Turns one child element into a currency and an amount, then grants that pair under Source, or
 * under the default mail source when none was set.
 */
namespace Quillmoor.Economy;

/// <summary>An amount of a soft currency in a letter; its element names the currency.</summary>
public sealed class CurrencyMailReward : MailRewardBase
{
    public SoftCurrencyType Type { get; set; }

    public int Amount { get; set; }

    public CurrencySource? Source { get; set; }

    public override void ReceiveReward() => Game.AddRewardCurrency(Amount, Type, Source ?? CurrencySource.DefaultMailReward);

    public override string GetUIPrefabName() => Type.ToString().ToLowerInvariant();

    public override string GetUIText() => Decimal(Amount);

    protected override void Apply(string name, string text)
    {
        // An element "stars" holding 5 gives Stars and 5. A later known element overwrites both
        // values, so one reward carries a single currency.
        switch (name)
        {
            case "coins":
                (Type, Amount) = (SoftCurrencyType.Coins, ParseInt(text));
                break;
            case "stars":
                (Type, Amount) = (SoftCurrencyType.Stars, ParseInt(text));
                break;
        }
    }
}
