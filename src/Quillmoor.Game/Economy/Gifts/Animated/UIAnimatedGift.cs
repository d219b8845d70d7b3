namespace Quillmoor.Economy;

/// <summary>A gift box for a gift node: tapped, it opens and its gift comes out and flies to the map. It grants nothing.</summary>
public class UIAnimatedGift : Component
{
    public const float START_TWEEN_DURATION = 1.0f;
    public const float FLY_TO_POINT_DURATION = 0.666f;
    public const float FLY_TO_POINT_DELAY = 0.1f;
    public const string OPEN_GIFT_ANIMATION = "Open";
    public const string CLOSE_GIFT_ANIMATION = "Close";

    public ClipPlayer? animController;
    /// <summary>Where the gift comes out; a box without it opens and sends nothing.</summary>
    public Transform? spawnPosition;

    /// <summary>Where the gift stops before it flies off; without it, where it came out.</summary>
    public Transform? showPosition;

    [NonSerialized] public Action<UIAnimatedGift>? callback;
    [NonSerialized] public GiftNode? Origin;
    [NonSerialized] protected UIBaseGift? gift;

    /// <summary>Unlike the product's box, this one does not wait for the flight, and keeps no playing flag.</summary>
    public void OnGiftClick() => StartRoutine(PlayAnimation());

    public virtual void CloseGift() => animController?.Play(CLOSE_GIFT_ANIMATION);

    protected virtual IEnumerator<Wait> OpenGift() => GiftFlights.Open(animController, OPEN_GIFT_ANIMATION);

    protected virtual IEnumerator<Wait> SendGiftStart()
    {
        if (Origin?.GetPrefab() is not { } template || spawnPosition == null)
            yield break;

        gift = template.Copy(spawnPosition);
        GiftFlights.ComeOutAt(gift.Transform, spawnPosition);
        gift.Origin = Origin;
        yield return Wait.For(new Sequence().Append(gift.Transform.TweenAlong([gift.Transform.Position, ShowPoint(spawnPosition).Position], START_TWEEN_DURATION)));
    }

    /// <summary>A currency flies to its counter, anything else to the mail icon.</summary>
    protected virtual IEnumerator<Wait> SendGiftEnd()
    {
        if (gift == null || spawnPosition == null)
            yield break;

        var target = Origin is ICurrencyGift currency
            ? SceneObjectExtensions.GetItemOnGameUI(currency.ValueType)
            : SceneObjectExtensions.GetItemOnGameUI();
        yield return Wait.For(GiftFlights.FlyToHud(gift.SceneObject, ShowPoint(spawnPosition), target, FLY_TO_POINT_DURATION, FLY_TO_POINT_DELAY));
    }

    private Transform ShowPoint(Transform spawn) => showPosition != null ? showPosition : spawn;

    private IEnumerator<Wait> PlayAnimation()
    {
        yield return Wait.For(OpenGift());
        yield return Wait.For(SendGiftStart());
        StartRoutine(SendGiftEnd());
        callback?.Invoke(this);
    }
}
