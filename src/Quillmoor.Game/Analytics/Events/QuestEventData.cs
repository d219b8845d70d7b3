namespace Quillmoor.Analytics;

/// <summary>What the player paid to start a quest, and which skin they chose on the way; reported when the quest is passed.</summary>
public sealed class QuestEventData
{
    public string Id = "";

    /// <summary>Nothing sets it: a chapter opened during a quest is reported on its own.</summary>
    public bool LocationUnlocked;
    public string? SelectedSkinId;
    public SoftCurrencyType CurrencyTypeForPass;
    public int SpentCurrencyForPass;

    public QuestEventData Clone() => (QuestEventData)MemberwiseClone();
}
