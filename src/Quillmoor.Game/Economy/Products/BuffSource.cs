namespace Quillmoor.Economy;

/// <summary>A buff for a count of minutes.</summary>
public sealed class BuffSource : ProductSource
{
    private const int SecondsPerMinute = 60;

    public BuffType buffType;

    /// <summary>Kept from the settings; nothing reads it.</summary>
    public int multiplier = 1;

    public BuffType BuffType => buffType;

    public override void DoAction(int count) => Game.AddBuff(count * SecondsPerMinute, buffType, Source);
}
