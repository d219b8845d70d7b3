namespace Quillmoor.Events.PiggyBank;

/// <summary>A step that pays out its least amount, whatever more the piggy bank holds.</summary>
public sealed class PiggyBankBuyIapOnlyMinEventPart : PiggyBankBuyIapEventPart
{
    public override bool IsReadyToBuy() => StartValue <= PiggyBalance && PiggyBalance <= MaxValue;

    public override BaseReward GetReward() => new CoinsReward(MinValue, CurrencySource.PiggyBank);
}
