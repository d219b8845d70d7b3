namespace Quillmoor.Economy;

/// <summary>A gift box that, tapped, opens and lets its product come out and fly to its place on the map. It grants nothing.</summary>
public class UIAnimatedProduct : Component
{
    public const string OPEN_GIFT_ANIMATION = "Open";
    public const string CLOSE_GIFT_ANIMATION = "Close";
    public const float START_TWEEN_DURATION = 1.0f;
    public const float FLY_TO_POINT_DURATION = 0.666f;
    public const float FLY_TO_POINT_DELAY = 0.1f;

    private const float ComingOutScale = 0.5f;

    public ClipPlayer? animController;
    public Transform showPosition = null!;
    public Transform spawnPosition = null!;

    [NonSerialized] public Action<UIAnimatedProduct>? callback;
    [NonSerialized] public Product? Origin;
    [NonSerialized] protected UIBaseProduct? gift;
    [NonSerialized] protected Sequence? sequence;
    [NonSerialized] private bool m_IsPlaying;

    public UIBaseProduct? Gift => gift;

    public bool IsPlaying => m_IsPlaying;

    public void OnGiftClick() => StartRoutine(PlayAnimation());

    public virtual void CloseGift() => animController?.Play(CLOSE_GIFT_ANIMATION);

    public virtual void Spawn()
    {
        if (gift != null || Origin?.Source?.GetUI() is not { } template)
            return;

        gift = template.Copy(spawnPosition);
        GiftFlights.ComeOutAt(gift.Transform, spawnPosition);
        gift.Origin = Origin;
    }

    public virtual void Clear()
    {
        gift?.SceneObject.Destroy();
        gift = null;
    }

    protected virtual IEnumerator<Wait> OpenGift() => GiftFlights.Open(animController, OPEN_GIFT_ANIMATION);

    protected virtual IEnumerator<Wait> SendGiftStart()
    {
        Spawn();
        if (gift == null)
            yield break;

        gift.Transform.LocalScale = new Vector3(ComingOutScale, ComingOutScale, 1);
        sequence = new Sequence()
            .Append(gift.Transform.TweenAlong([gift.Transform.Position, showPosition.Position], START_TWEEN_DURATION))
            .Join(gift.Transform.TweenScale(Vector3.One, START_TWEEN_DURATION));
        yield return Wait.For(sequence);
    }

    /// <summary>Flies the widget from the show position to its counter, or to the mail icon, and destroys it there.</summary>
    protected virtual IEnumerator<Wait> SendGiftEnd()
    {
        if (gift == null)
            yield break;

        var target = Origin?.Source is CurrencyPSource currency
            ? SceneObjectExtensions.GetItemOnGameUI(currency.CurrencyType)
            : SceneObjectExtensions.GetItemOnGameUI();

        // The widget stays this box's until it is destroyed on landing, so that a tap meanwhile makes no second one.
        sequence = GiftFlights.FlyToHud(gift.SceneObject, showPosition, target, FLY_TO_POINT_DURATION, FLY_TO_POINT_DELAY);
        yield return Wait.For(sequence);
    }

    private IEnumerator<Wait> PlayAnimation()
    {
        m_IsPlaying = true;
        yield return Wait.For(OpenGift());
        yield return Wait.For(SendGiftStart());

        // The flight is made as its routine starts, before the owner hears that the gift is on its way.
        StartRoutine(SendGiftEnd());
        callback?.Invoke(this);
        yield return Wait.For(sequence);
        m_IsPlaying = false;
    }
}
