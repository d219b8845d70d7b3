using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>The gift box of the video popup: tapped, it opens, its icon flies off and fades, and the popup closes. It grants nothing.</summary>
public sealed class UIAdvertisementGift : Component
{
    public const float DURATION_PART_1 = 1.0f;
    public const float DURATION_PART_2 = 1.2f;
    public const float DURATION_DELAY = 1.5f;

    private const float CloseWindowSeconds = 2.2f;
    private const float CloseGiftSeconds = 2.4f;
    private const float IconFadeDelay = 0.6f;
    private const float BendFactor = 0.8509035f;
    private const string OpenAnimation = "Open";
    private const string CloseAnimation = "Close";

    /// <summary>The box's "Open" and "Close".</summary>
    public ClipPlayer? animController;
    public SceneObject gift = null!;

    /// <summary>The box's picture with its lid off, shown from the end of "Open" until "Close".</summary>
    public Sprite? openSprite;

    [NonSerialized] public Image? giftIcon;
    [NonSerialized] public Label? giftText;
    [NonSerialized] public TweenPlayer? giftAnimation;
    [NonSerialized] private Action? onSend;
    [NonSerialized] private bool _sending;
    [NonSerialized] public UIGameWindow? gameUI;
    [NonSerialized] public UIPopupWindow? advertisementPopup;
    [NonSerialized] private RewardType? _landing = RewardType.Coins;
    [NonSerialized] private Sprite? _shutSprite;

    /// <summary>Shared by every box: from a tap until the popup has closed.</summary>
    public static bool wasUsed;

    public void OnGiftClick()
    {
        if (wasUsed)
            return;

        animController?.Play(OpenAnimation);
        wasUsed = _sending = true;
        StartRoutine(SendReward());
    }

    /// <summary>Puts a gift into the box: its picture and count, and where on the map screen its copy flies.</summary>
    public void Show(GiftNode shown)
    {
        if (shown.GetPrefab() is { icon: { } icon })
            gift.Get<Image>()?.Sprite = icon.Sprite;
        gift.Transform.Children.FirstOrDefault()?.SceneObject.Get<Label>()?.Text = "+" + shown.Value.ToString(CultureInfo.InvariantCulture);
        _landing = LandingOf(shown);
        gift.SetActive(false);
        ShowLid(on: true);
    }

    private void ShowLid(bool on)
    {
        if (openSprite is null || SceneObject.Get<Image>() is not { } box)
            return;
        _shutSprite ??= box.Sprite;
        box.Sprite = on ? _shutSprite : openSprite;
    }

    /// <summary>Coins land on their counter and lives on their count; the rest, of no kind here, on the level button.</summary>
    public static RewardType? LandingOf(GiftNode shown) => shown switch
    {
        ICurrencyGift { ValueType: SoftCurrencyType.Coins } => RewardType.Coins,
        LivesGiftNode or WeightedLivesNode => RewardType.Lives,
        _ => null,
    };

    /// <summary>Where a reward of a kind lands on the map screen: lives on their count, coins on their counter, the rest on the level button.</summary>
    public Vector3 GetEndPoint(RewardType type) => type switch
    {
        RewardType.Lives when gameUI?.heartsCountTextElement.OrNull() is { } hearts => hearts.Transform.Position,
        RewardType.Coins => SceneObjectExtensions.GetItemOnGameUI(SoftCurrencyType.Coins).Transform.Position,
        _ => LevelButtonPoint,
    };

    private Vector3 LevelButtonPoint => gameUI?.match3LevelButtonAnimation.OrNull()?.Transform.Position
        ?? gameUI?.levelMatch3TextElement.OrNull()?.Transform.Position ?? Transform.Position;

    protected override void OnFirstFrame()
    {
        gameUI = UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow;
        advertisementPopup = UIMainController.Instance.FindWindow(UIConstants.POPUP_ADVERTISEMENT) as UIPopupWindow;
        animController ??= SceneObject.Get<ClipPlayer>();
        giftIcon = gift.Get<Image>();
        giftAnimation = gift.Get<TweenPlayer>();
        giftText = gift.Transform.Children.FirstOrDefault()?.SceneObject.Get<Label>();
        onSend = SetGiftIcon;
        onSend += PlayAnimation;
        onSend += PlayGiftTween;
        onSend += StartClosingWindow;
        onSend += StartClosingGift;
    }

    /// <summary>A box that goes while its popup is still to close must not leave every box refusing taps.</summary>
    protected override void OnDestroyed()
    {
        if (_sending)
            wasUsed = false;
        base.OnDestroyed();
    }

    private IEnumerator<Wait> SendReward()
    {
        yield return Wait.Seconds(animController?.LengthOf(OpenAnimation) ?? 0);
        ShowLid(on: false);
        onSend?.Invoke();
    }

    private void SetGiftIcon()
    {
        if (giftIcon == null)
            return;

        giftIcon.SceneObject.SetActive(true);
        giftIcon.PreserveAspect = true;
    }

    private void PlayAnimation()
    {
        if (giftIcon == null)
            return;

        gift.SetActive(false);
        var start = giftIcon.Transform.Position;
        var end = _landing is { } landing ? GetEndPoint(landing) : LevelButtonPoint;
        var middle = new Vector3((start.X + end.X) * BendFactor * 0.5f, (start.Y + end.Y) * 0.5f * (start.Y > end.Y ? 1 + BendFactor : BendFactor), start.Z);
        // The copy is made of the gift just hidden, so it is shown itself.
        var copy = giftIcon.Copy(giftIcon.Transform.Parent);
        copy.SceneObject.SetActive(true);
        copy.Transform.MoveToFirst();
        copy.Transform.Position = Transform.Position;
        var text = copy.Transform.Children.FirstOrDefault()?.SceneObject.Get<Label>();
        text?.Alpha = 0;
        new Sequence()
            .Join(copy.Transform.TweenPosition(gift.Transform.Position, DURATION_PART_1))
            .Join(copy.Transform.TweenAlong([start, middle, end], DURATION_PART_2, PathKind.CatmullRom).Delayed(DURATION_DELAY)
                .Then(() => copy.SceneObject.Destroy()))
            .Join(copy.Transform.TweenScale(new Vector3(0.5f, 0.5f, 0), DURATION_PART_2))
            .Join(copy.TweenAlpha(0, DURATION_PART_2).Delayed(IconFadeDelay));
    }

    private void PlayGiftTween() => giftAnimation?.Restart();

    private void StartClosingWindow() => Later.WhileActive(this, CloseWindowSeconds, () =>
    {
        wasUsed = _sending = false;
        advertisementPopup?.CloseWindow();
    });

    private void StartClosingGift() => Later.WhileActive(this, CloseGiftSeconds, () =>
    {
        ShowLid(on: true);
        animController?.Play(CloseAnimation);
    });
}
