/*
 * Exposes the availability of shop tabs, feeds and an accessory as plain public fields, each false
 * until something outside sets it, since no method here writes them.
 */
namespace Quillmoor.Economy;

// PENDING: the shop.
public class ShopController : MonoSingleton<ShopController>
{
    public void ResetShop() { } // PENDING: unfinished
    public void TryShowJournalFue() { } // PENDING: unfinished
    public bool isAvailableVodivoTab;
    public bool isAvailableHorseTab;
    public bool isAvailableWardobeTab;
    public bool isAvailableDecorTab;
    public bool isAvailableVodivoFeed;
    public bool isAvailableHorseFeed;
    public bool isAvilabaleVodivoAccessory;
    public void SetShopItemStatus(string id, Status status) { }
}
