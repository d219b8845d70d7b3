/*
 * Ties each decor list to a kind, so that an update event refreshes only the lists of that kind.
 */
namespace Quillmoor.World;

public enum DecorShopItemType
{
    Trees,
    Flowerbeds,
    Statue,
    Orchard,
    Lake,
}
