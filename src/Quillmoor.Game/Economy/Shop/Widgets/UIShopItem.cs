namespace Quillmoor.Economy;

/// <summary>A tile of the shop: the item in the panel of its status, with its prices on sale or its button once bought.</summary>
public sealed class UIShopItem : UIObject<ShopItem>
{
    public const int PAGE_SIZE = 3;

    public UIShopItemContainer? parentContainer;
    public UIPrice[] prices = [];
    public UIShopStatus? lockedStatus;
    public UIShopStatus? unlockedStatus;
    public UIShopStatus? boughtStatus;
    public Button? boughtButton;
    public Label? boughtButtonText;
    public Sprite? sideUnlocked;
    public Sprite? sideLocked;
    public Sprite? middleUnlocked;
    public Sprite? middleLocked;

    [NonSerialized] public Status status;
    [NonSerialized] public int num;

    public void SetBackAndUpdate(int number)
    {
        num = number;
        OnOriginSet();
    }

    /// <summary>
    /// A tile at either end of its row has a side background, mirrored at the right end. A tile without the panel of its
    /// status still shows its prices or its button.
    /// </summary>
    protected override void OnOriginSet()
    {
        foreach (var each in new[] { lockedStatus, unlockedStatus, boughtStatus })
        {
            if (each != null)
                each.Disable();
        }

        if (Origin is not { } item)
            return;

        status = item.status;
        var panel = status switch { Status.bought => boughtStatus, Status.unlocked => unlockedStatus, _ => lockedStatus };
        if (panel != null)
            panel.SetStatus(status, item.GetIconPrefab());
        var side = num == 0 || num == PAGE_SIZE - 1;
        if (panel != null && panel.back != null)
        {
            panel.back.Sprite = status == Status.bought ? (side ? sideUnlocked : middleUnlocked) : (side ? sideLocked : middleLocked);
            panel.back.Transform.LocalScale = num == PAGE_SIZE - 1 ? new Vector3(-1, 1, 1) : Vector3.One;
        }

        if (status == Status.unlocked)
            SetPrices();
        else if (status == Status.bought)
            SetBoughtButton();
    }

    public void SetPrices()
    {
        for (var i = 0; i < prices.Length; i++)
        {
            if (i >= Origin.prices.Count)
            {
                prices[i].SceneObject.SetActive(false);
                continue;
            }

            var price = Origin.prices[i];
            prices[i].SceneObject.SetActive(true);
            prices[i].Refresh(price);
            prices[i].button?.Clicked = Bind.To(Origin.Buy, price);
        }
    }

    public void SetBoughtButton()
    {
        boughtButtonText?.Text = Origin.LocalizedBoughtText();
        boughtButton?.Clicked = Origin.BoughtAction;
    }

    public void OnChoise() => parentContainer?.descriptionText?.Set(text => text.Text = Origin.LocalizedShopItemDescription());
}
