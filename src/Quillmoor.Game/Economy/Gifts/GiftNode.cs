namespace Quillmoor.Economy;

/// <summary>A node that grants one thing, and names the widget that shows it.</summary>
public abstract class GiftNode : Node
{
    public string giftName = "";
    public int value;
    public string prefabName = "";

    /// <summary>The editor's reference to the same widget; not read while playing.</summary>
    public string prefabReference = "";

    public virtual int Value => value;

    protected static GameController Game => GameController.Instance;

    public abstract void ApplyGift();

    public virtual UIBaseGift? GetPrefab() => Resources.Load<UIBaseGift>(ProductSource.WidgetsFolder + prefabName);

    public abstract BaseReward? ConvertToReward();
}
