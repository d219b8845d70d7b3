/*
 * Sells a pet's food and hands the chosen one to the feeding controller by feedKey. Buying and
 * selecting are separate paths, and both end by giving the main character its idle.
 */
namespace Quillmoor.Economy;

/// <summary>A food for a pet.</summary>
public sealed class CharacterFeedingShopItem : ShopItem
{
    public string feedKey = "";
    public string iconSpritePath = "";
    public string iconSpriteBundleName = "";
    public string iconSpriteGuid = "";

    public override ShopItemType Type => ShopItemType.feeding;

    public override void LoadIdle() => GiveIdleToMainCharacter();

    public override Sprite? GetIconSprite() => LoadSprite(iconSpriteBundleName, iconSpritePath);

    public void SelectFeed()
    {
        FeedingController.Instance.SelectFeed(feedKey);
        LoadIdle();
    }

    /// <summary>
    /// Completes the purchase before the idle is loaded; it makes no SelectFeed call itself.
    /// </summary>
    protected override void BuyChosen()
    {
        Complete();
        LoadIdle();
    }
}
