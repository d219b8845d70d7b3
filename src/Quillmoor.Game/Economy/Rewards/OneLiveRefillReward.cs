namespace Quillmoor.Economy;

/// <summary>A number of lives, up to the cap.</summary>
public sealed class OneLiveRefillReward(int amount) : BaseReward(amount)
{
    public override void ReceiveReward() => Game.AddHearts(_amount, CurrencySource.None);

    public override string GetUIPrefabName() => "oneliverefill";
}
