namespace Quillmoor.Economy;

/// <summary>Fills the lives to their maximum, whatever its amount.</summary>
public sealed class LivesRefillReward(int amount) : BaseReward(amount)
{
    public override void ReceiveReward() => Game.RefillHearts();

    public override string GetUIPrefabName() => "lives_refill";
}
