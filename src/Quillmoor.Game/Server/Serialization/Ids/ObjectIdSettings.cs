namespace Quillmoor.Server;

/// <summary>The four tables of the names that saves store as positions.</summary>
public sealed class ObjectIdSettings : SingleSettingsAsset<ObjectIdSettings>
{
    public StringArraySO Buildings = null!;
    public StringArraySO BuildingSkins = null!;
    public StringArraySO ShopItems = null!;
    public StringArraySO Quests = null!;

    /// <summary>The asset, without which no save can be read.</summary>
    public static ObjectIdSettings Tables => Asset ?? throw new InvalidOperationException("The built-in ObjectIdSettings are missing.");
}
