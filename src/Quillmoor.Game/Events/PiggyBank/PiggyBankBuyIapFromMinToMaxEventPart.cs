namespace Quillmoor.Events.PiggyBank;

/// <summary>A step that pays out the whole balance once it holds at least the step's least amount.</summary>
public sealed class PiggyBankBuyIapFromMinToMaxEventPart : PiggyBankBuyIapEventPart
{
    public override bool IsReadyToBuy() => MinValue <= PiggyBalance && PiggyBalance <= MaxValue;
}
