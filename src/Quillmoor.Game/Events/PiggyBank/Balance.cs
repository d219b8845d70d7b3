namespace Quillmoor.Events.PiggyBank;

/// <summary>One step of the piggy bank: the coins it spans, from which it can be taken out, and the pack that pays it out.</summary>
public sealed class Balance
{
    public int StartValue;
    public int MinValue;
    public int MaxValue;

    /// <summary>The key of the pack in the catalogue.</summary>
    public string IapProductKey = "";
}
