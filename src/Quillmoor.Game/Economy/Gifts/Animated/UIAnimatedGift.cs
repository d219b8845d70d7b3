namespace Quillmoor.Economy;

/// <summary>A gift box for a gift node: tapped, it opens and its gift comes out and flies to the map. It grants nothing.</summary>
public sealed class UIAnimatedGift : Component
{
    public const float START_TWEEN_DURATION = 1.0f;
    public const float FLY_TO_POINT_DURATION = 0.666f;
    public const float FLY_TO_POINT_DELAY = 0.1f;
    public const string OPEN_GIFT_ANIMATION = "Open";
    public const string CLOSE_GIFT_ANIMATION = "Close";

    public ClipPlayer? animController;
    public Transform showPosition = null!;
    public Transform spawnPosition = null!;

    [NonSerialized] public Action<UIAnimatedGift>? callback;
    [NonSerialized] public GiftNode? Origin;
    [NonSerialized] private UIBaseGift? gift;

    public void OnGiftClick() => StartRoutine(PlayAnimation());

    public void CloseGift() => animController?.Play(CLOSE_GIFT_ANIMATION);

    private IEnumerator<Wait> PlayAnimation()
    {
        if (animController != null)
        {
            animController.Play(OPEN_GIFT_ANIMATION);
            yield return Wait.Seconds(animController.LengthOf(OPEN_GIFT_ANIMATION));
        }

        if (Origin?.GetPrefab() is not { } template)
            yield break;

        gift = template.Copy(spawnPosition);
        gift.Transform.Position = spawnPosition.Position;
        gift.Transform.MoveToLast();
        gift.Origin = Origin;
        gift.Transform.LocalScale = Vector3.One;
        gift.Transform.LocalAngles = Vector3.One;
        yield return Wait.For(new Sequence().Append(gift.Transform.TweenAlong([gift.Transform.Position, showPosition.Position], START_TWEEN_DURATION)));

        var flying = gift;
        var target = Origin is ICurrencyGift currency
            ? SceneObjectExtensions.GetItemOnGameUI(currency.ValueType)
            : SceneObjectExtensions.GetItemOnGameUI();
        var flight = new Sequence().Append(flying.SceneObject.FlyToPoint(showPosition.SceneObject, target, FLY_TO_POINT_DURATION).Delayed(FLY_TO_POINT_DELAY));
        flight.Then(() => flying.SceneObject.Destroy());
        flying.Transform.SetParent(UIMainController.Instance.windowsRoot, keepWorldPlacement: true);
        callback?.Invoke(this);
    }
}
