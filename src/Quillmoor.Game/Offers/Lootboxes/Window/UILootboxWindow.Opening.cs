/*
 * Takes a held box through its cycle. OpenLootboxButton deals, shows and grants the cards, then
 * uses up one box and saves. AcceptGiftsButton only clears the cards and starts hiding them; when
 * they are away, the card holder calls OnCompliteAnimationAcceptGifts, which puts up the next box
 * or leaves the inventory. The steps are guarded by isOpened and by selectedProducts being
 * non-empty.
 */
namespace Quillmoor.Offers;

// Opening a held box: its cards are dealt and shown, accepted and granted, and a new closed box takes its place.
public sealed partial class UILootboxWindow
{
    private const float TapBlockSeconds = 2.5f;
    private const float SpawnDelay = 0.3f;

    /// <summary>Deals the cards and grants them; without a card, the box is kept and stays shut.</summary>
    public void OpenLootboxButton()
    {
        // Tracked as 1 when no card was compensated and 2 when at least one was.
        var duplicates = 1;
        if (Held < 1 || bigLootboxItem is null)
        {
            if (Held >= 1)
                Log.Error("Something went wrong with lootbox opening");
        }
        else if (!bigLootboxItem.isOpened)
        {
            if (currentData.isUseCheats)
                SetRewardsFromLootbox(currentData.cheatsProductsPack);
            else
                SetRewardsFromLootbox(LootboxType.Default);

            if (selectedProducts.Count == 0)
            {
                Log.Error("The lootbox dealt no card; it stays shut and is kept.");
                Track(7);
                // Leaving before AddLootbox is what keeps the box in the player's count.
                return;
            }

            // Open sets isOpened, so another press cannot deal or grant from this box again.
            bigLootboxItem.Open(selectedProducts);
            duplicates = GrantCards();
            UpdateButtonsState();
            Game.AddLootbox(-1, LootboxType.Default);
            UpdateLootboxCounter();
            BlockRaycast(TapBlockSeconds);
            // Saved after both the grant and the removal, so the two are stored together.
            StorageController.Instance.SaveAll(false, false, true);
        }

        Track(7, selectedProducts, duplicates);
    }

    public void AcceptGiftsButton()
    {
        if (bigLootboxItem is null)
        {
            UpdateButtonsState();
            Log.Warning("Something went wrong with buttons");
            return;
        }

        if (!bigLootboxItem.isOpened || selectedProducts.Count == 0)
            return;

        DestroyIcons(selectedProducts);
        // The rewards were granted at opening, so nothing is lost here; the empty list makes a
        // second press return early.
        selectedProducts.Clear();
        inventoryButtonAccept.SetActive(false);
        bigLootboxItem.HideCards();
    }

    public void OnCompliteAnimationAcceptGifts()
    {
        bigLootboxItem?.SceneObject.Destroy();
        // Without a box, UpdateButtonsState hides both the open and the accept button.
        bigLootboxItem = null;
        if (Held > 0)
            SpawnBigLootbox(false, null);
        else
            CloseButtonPressed();
        UpdateButtonsState();
    }

    private int GrantCards()
    {
        var duplicates = 1;
        foreach (var card in selectedProducts)
        {
            if (!card.isDuplicated)
            {
                if (card.product.Source is BoosterSource { BoosterType: BoosterType.Mill })
                    StorageController.SetHintBooster(BoosterType.Mill, true);
                card.product.Use();
            }
            else
            {
                // A duplicate pays coins instead of being used: of three cards with one duplicate,
                // two are used, one pays, and the method returns 2.
                Game.AddRewardCoins(card.compensation, CurrencySource.LootboxDuplicate);
                duplicates = 2;
            }
        }

        return duplicates;
    }

    /// <summary>A new closed box for the next opening; after a slide it pops up a moment later.</summary>
    private void SpawnBigLootbox(bool isNeedDelay, Action? completion)
    {
        // With no box held, the completion is not called either.
        if (Held < 1)
            return;

        bigLootboxItem?.SceneObject.Destroy();
        bigLootboxItem = bigLootbox.Copy(spawnContainerInventory);
        bigLootboxItem.SceneObject.SetActive(true);
        UpdateButtonsState();
        if (SceneObject.IsActive && isNeedDelay)
            StartRoutine(Spawn(bigLootboxItem, completion));
        else
            completion?.Invoke();
    }

    private IEnumerator<Wait> Spawn(UIBigLootbox box, Action? completion)
    {
        // Hidden during the 0.3 second wait; ShowInventory passes UpdateButtonsState as the
        // completion, which brings the button back.
        inventoryButtonOpen.SetActive(false);
        box.SceneObject.SetActive(false);
        yield return Wait.Seconds(SpawnDelay);
        box.SceneObject.SetActive(true);
        completion?.Invoke();
    }
}
