using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>What an empty lot offers to build, over the lot: the business's picture and its price; a tap builds it there.</summary>
public sealed class UIBusinessLot : UIMapAttachedElement
{
    public Image? picture;
    public Label? priceText;
    public Image? currencyIcon;

    [NonSerialized] public BusinessItem? item;
    [NonSerialized] public BuildZone? zone;
    [NonSerialized] public Action<UIBusinessLot>? onBuild;

    public void Show(BusinessItem business, BuildZone lot, Sprite? look)
    {
        (item, zone) = (business, lot);
        picture?.Sprite = look;
        // A business that stood here before comes back at no cost: the offer says so, where a bare "0" beside a coin read as a price.
        var free = business.state == BusinessItem.State.AvailableFree;
        priceText?.Text = free ? Language.Get("Business.Build.Free", "Common") : business.price.ToString(CultureInfo.InvariantCulture);
        currencyIcon?.Sprite = new Price(business.currencyType, business.price).GetIcon();
        currencyIcon.OrNull()?.SceneObject.SetActive(!free);
        SetTarget(lot.Transform, Vector3.Zero);
        SceneObject.SetActive(true);
    }

    /// <summary>The lot's button: its owner builds, or sends the player to the bank.</summary>
    public void OnLotClick()
    {
        if (item is not null)
            onBuild?.Invoke(this);
    }

    /// <summary>An offer to build waits, too, while a neighbour's takings lie over it: they are the player's already.</summary>
    protected override bool GivesWayTo(UIMapAttachedElement other) => base.GivesWayTo(other) || other is UIBusinessCloud;
}
