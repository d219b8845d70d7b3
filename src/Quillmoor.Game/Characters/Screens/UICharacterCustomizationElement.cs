namespace Quillmoor.Characters;

/// <summary>The card of a garment or a feed: its picture, the look of its status in the shop and, for a feed, how long a pet waits after it.</summary>
public sealed class UICharacterCustomizationElement : UIObject<ShopItem>
{
    /// <summary>The status at this place in the list hides the card's main picture while it shows.</summary>
    private const int StatusHidingMainPivot = 3;

    public UICharacterCustomizationElementStatus[] _statuses = [];
    public Image? _mainImg;
    public Image? _lockedImg;
    public Label? _culldown;
    public SceneObject? mainPivot;

    public void UpdateStatus()
    {
        for (var i = 0; i < _statuses.Length; i++)
        {
            var status = _statuses[i];
            if (Origin is not null && status.ShouldDisplay(Origin))
            {
                status.Activate(Origin, this);
                mainPivot?.SetActive(i != StatusHidingMainPivot);
            }
            else
                status.Deactivate();
        }
    }

    /// <summary>Shows how long a feed keeps the pet full, written as the game writes its other lengths of time.</summary>
    public void UpdateTimes()
    {
        if (_culldown == null || Origin is not CharacterFeedingShopItem { key.Length: > 0 } feed || !FeedingController.HasInstance)
            return;

        if (FeedingController.Instance.GetFeedAssetByFeedName(feed.key) is { } asset)
            _culldown.Text = TextUtils.DurationToText(asset.CooldownInSecs);
    }

    /// <summary>Named by its item, so that tutorials and scripts find it.</summary>
    protected override void OnOriginSet()
    {
        if (Origin is not null)
            Name = Origin.key;
        var icon = Origin?.GetIconSprite();
        _mainImg?.Sprite = icon;
        _lockedImg?.Sprite = icon;
    }
}
