namespace Quillmoor.Offers;

/// <summary>The big box of the inventory, which bursts open and shows its cards, and puts them away.</summary>
public sealed class UIBigLootbox : Component
{
    public const string HideClip = "hide";

    public ClipPlayer? spawnAnimator;
    public ClipPlayer? hideCardsAnimator;
    public UILootboxDuplicateCompensation doublesCompensation = null!;
    public List<LayoutRect> insertProductRect = [];
    public Label textPrefab = null!;

    [NonSerialized] public bool isOpened;
    [NonSerialized] public List<UIBaseProduct> productsGOs = [];

    public void Open(List<ProductData> cards)
    {
        productsGOs.ForEach(widget => widget.SceneObject.Destroy());
        productsGOs.Clear();
        for (var i = 0; i < Math.Min(cards.Count, insertProductRect.Count); i++)
        {
            if (cards[i].product.Source?.GetUI() is not { } template)
                continue;

            var widget = template.Copy(insertProductRect[i]);
            if (cards[i].isDuplicated)
                MakeDouble(insertProductRect[i], cards[i].compensation);
            // A widget with an amount of its own keeps it; one without gets the box's.
            if (widget.text == null)
            {
                widget.rectTransform ??= widget.LayoutRect;
                widget.SetTextField(textPrefab);
            }

            widget.Origin = cards[i].product;
            widget.text?.SceneObject.SetActive(true);
            productsGOs.Add(widget);
        }

        isOpened = true;
        hideCardsAnimator?.SceneObject.SetActive(true);
        spawnAnimator?.Play("open");
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound("chest_open");
    }

    public void MakeDouble(LayoutRect slot, int compensation)
    {
        var badge = doublesCompensation.Copy(slot);
        badge.SceneObject.SetActive(true);
        badge.CoinsCount = compensation;
    }

    /// <summary>Puts the cards away; the card holder hears the end of it and tells the window.</summary>
    public void HideCards()
    {
        if (hideCardsAnimator?.Play(HideClip) != true)
            SceneObject.GetInChildren<UIOpenedLootboxCardholder>()?.OnCompliteAnimationAcceptGifts();
        else if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound("cards_away");
    }
}
