namespace Quillmoor.Economy;

/// <summary>A piece of clothing for a character. The shop never keeps one on sale across a rebuild.</summary>
public sealed class CharacterCustomizationShopItem : ShopItem
{
    public string customizeKey = "";
    public string iconSpritePath = "";
    public string iconSpriteBundleName = "";
    public string iconSpriteGuid = "";

    public override ShopItemType Type => ShopItemType.skin;

    public override void LoadIdle() => GiveIdleToMainCharacter();

    public override Sprite? GetIconSprite() => LoadSprite(iconSpriteBundleName, iconSpritePath);

    /// <summary>Puts the piece on, plays its cutscene and its idle.</summary>
    public void ApplyCustomizeSkin()
    {
        DressUp(customizeKey);
        ShowCutsene();
        LoadIdle();
    }

    public static void DressUp(string skin) => CharactersCustomizationController.Instance.ChangeSkin(skin);
}
