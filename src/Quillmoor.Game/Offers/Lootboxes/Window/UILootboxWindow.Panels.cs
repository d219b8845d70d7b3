namespace Quillmoor.Offers;

// The two panels, the inventory and the market, and the slides from one to the other.
public sealed partial class UILootboxWindow
{
    private const string ShowTween = "show";
    private const string HideTween = "hide";

    /// <summary>Slides the inventory in over the market, or puts it there at once.</summary>
    public void ShowInventory(bool isNeedAnimation)
    {
        if (activeWindow != LootboxActiveWindow.Inventory
            && currentData.state is LootboxControllerState.EnableInventory or LootboxControllerState.EnableInventoryMarket)
        {
            marketRect.SetActive(true);
            inventoryRect.SetActive(true);
            if (isNeedAnimation)
            {
                Slide(marketRect, HideTween);
                Slide(inventoryRect, ShowTween);
            }
            else
            {
                marketRect.Transform.Position = hideMarketPoint.Position;
                ((LayoutRect)inventoryRect.Transform).AnchoredPosition = Vector2.Zero;
                marketRect.SetActive(false);
            }

            SpawnBigLootbox(isNeedAnimation, UpdateButtonsState);
            activeWindow = LootboxActiveWindow.Inventory;
        }

        Track(2);
    }

    public void ShowInventory() => ShowInventory(true);

    /// <summary>Slides the market back in over the inventory, or puts it there at once.</summary>
    public void ShowMarket(bool animation)
    {
        if (activeWindow == LootboxActiveWindow.Market || currentData.state != LootboxControllerState.EnableInventoryMarket)
            return;

        marketRect.SetActive(true);
        inventoryRect.SetActive(true);
        if (animation)
        {
            Slide(marketRect, ShowTween);
            Slide(inventoryRect, HideTween);
        }
        else
        {
            inventoryRect.SetActive(false);
            inventoryRect.Transform.Position = hideInventoryPoint.Position;
            ((LayoutRect)marketRect.Transform).AnchoredPosition = Vector2.Zero;
        }

        activeWindow = LootboxActiveWindow.Market;
    }

    /// <summary>The hidden panels wait a window's height away: the inventory above, the market below.</summary>
    private void CalculateHidePoints()
    {
        var height = thisRect.Rect.Height;
        hideInventoryPoint.OffsetMin = hideInventoryPoint.OffsetMin with { Y = height };
        hideInventoryPoint.OffsetMax = hideInventoryPoint.OffsetMax with { Y = height };
        hideMarketPoint.OffsetMin = hideMarketPoint.OffsetMin with { Y = -height };
        hideMarketPoint.OffsetMax = hideMarketPoint.OffsetMax with { Y = -height };
        isHidePointsCalculated = true;
    }

    private static void Slide(SceneObject panel, string tween)
    {
        panel.GetAll<TweenPlayer>().Find(player => player.Id == tween)?.Restart();
        if (tween == ShowTween && AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound("ui_tab");
    }
}
