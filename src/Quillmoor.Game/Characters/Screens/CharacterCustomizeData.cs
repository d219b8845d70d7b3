namespace Quillmoor.Characters;

/// <summary>How a preview cut-out shows one skin: pictures on its bones, and objects beside it.</summary>
public sealed class CharacterCustomizeData
{
    public CharacterCustomizationShopItemType itemType;
    public string skinName = "";
    public bool isDefault;
    public List<AttachmentData> attachments = [];
    public List<SceneObject> objects = [];
}
