/*
 * Runs the sending of an opened chest as one routine: it deals widgets onto the cards, waits, and
 * sends them off. On the map each widget flies home by itself; for the level's HUD the
 * RewardDisplayer takes over. Both ways pass through FinishSending, which closes the chest, while
 * m_UIProducts keeps the widgets until they land or DestroyProducts removes them.
 */
namespace Quillmoor.Events;

// The sending: the products laid out on cards, a wait that a tap can cut short, and each product's flight to where it belongs.
public sealed partial class UIAnimatedSendingChest
{
    private const string InfinityLivesName = "InfinityLives";
    private const string SendSound = "chest_send";

    private IEnumerator<Wait> SendRoutine()
    {
        isSending = true;
        var boosters = new List<RewardDisplayer.BoosterStartAndTarget>();
        var toHud = flyAnimationType == FlyAnimationType.HUD_Destination;
        var lives = toHud && HUDController.HasInstance ? HUDController.Instance.HeartsPanel.OrNull()?.Transform : null;
        // With two products and four cards, the first two cards show and the others are switched
        // off.
        for (var k = 0; k < cards.Count; k++)
            cards[k].SceneObject.SetActive(k < m_Products.Count);
        for (var k = 0; k < m_Products.Count && k < cards.Count; k++)
        {
            var product = m_Products[k];
            if (product.Source?.GetUI() is not { } template)
                continue;

            var root = cards[k].uiProductRoot.OrNull()?.Transform ?? cards[k].Transform;
            var widget = template.Copy(root);
            widget.SceneObject.SetActive(true);
            widget.Transform.MoveToLast();
            widget.SceneObject.Layer = "HorseEvent";
            widget.Transform.LocalPosition = Vector3.Zero;
            widget.Transform.LocalScale = Vector3.One;
            widget.Origin = product;
            cards[k].Init(widget);
            m_UIProducts.Add(widget);
            // Only gathered here; the boosters are handed over together at the end of the routine.
            if (toHud && product.Source is BoosterSource booster)
                boosters.Add(new(booster.BoosterType, widget.Transform, lives));
        }

        if (cardAnimator != null)
        {
            cardAnimator.SetInt(productsCountParam, m_Products.Count);
            cardAnimator.SetTrigger(showTrigger);
            // The trigger needs the animator's next update to take effect. Read earlier, State
            // could still be the hidden state, and the wait would have the wrong length.
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(cardAnimator.State.Length);
        }

        OnProductsShown?.Invoke(this);
        var waited = 0f;
        // The force flag ends only this wait, so the cards have still been dealt in full. If it is
        // already set, the wait is skipped.
        while (waited < waitTime && !isForceCompleteSend)
        {
            yield return Wait.NextFrame;
            waited += GameTime.Delta;
        }

        cardAnimator.OrNull()?.SetTrigger(hideTrigger);
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound(SendSound);
        sequence = new Sequence();
        var displayer = RewardDisplayer.Instance;
        // Loops over a copy, because DropProduct removes widgets from m_UIProducts.
        foreach (var widget in m_UIProducts.ToList())
        {
            widget.Transform.LocalPosition = Vector3.Zero;
            widget.Transform.LocalScale = Vector3.One;
            widget.SceneObject.Layer = "UI";
            if (toHud)
            {
                if (widget.Origin is Product { Source.ProductName: InfinityLivesName })
                    displayer?.SendInfinityLivesToHUD(widget.Transform, lives);
                continue;
            }

            sequence.Join(FlyHome(widget));
        }

        if (!toHud)
        {
            // The chest closes as the flights start, not when they end; each widget is destroyed
            // on its own landing.
            sequence.WhenStarted(FinishSending);
            sequence.Play();
            yield break;
        }

        FinishSending();
        if (displayer is null)
        {
            DestroyProducts();
            yield break;
        }

        // The widgets must outlive this call, since the boosters start from their transforms; the
        // callback destroys them.
        displayer.SendMultipleBoosters(boosters, DestroyProducts);
    }

    /// <summary>A product's flight to its anchor, or to its counter when the screen has no such anchor; it goes when it lands.</summary>
    private Tween? FlyHome(UIBaseProduct widget)
    {
        var anchors = UIMainController.HasInstance ? UIMainController.Instance.anchorController : null;
        var end = anchors?.GetAnchor(widget.endPointId) is { } anchor
            ? anchor.Position.Position
            : SceneObjectExtensions.GetItemOnGameUIByProductSource((widget.Origin as Product)?.Source).Transform.Position;
        var fade = (widget as UIChestProduct)?.canvasGroup;
        // Without a helper, or when it returns no tween, a plain move over endMoveDuration takes
        // its place, without the fade.
        var flight = productFlyHelper?.Play(widget.Transform, widget.Transform.Position, end, tweenHideId, targetCanvasGroup: fade)
            ?? widget.Transform.TweenPosition(end, endMoveDuration);
        return flight.Then(() => DropProduct(widget));
    }

    private void DropProduct(UIBaseProduct widget)
    {
        m_UIProducts.Remove(widget);
        widget.SceneObject.Destroy();
    }

    private void FinishSending()
    {
        isSending = false;
        CompleteSend();
        Close();
        // Cleared so that the next sending waits its full time again.
        isForceCompleteSend = false;
    }

    private void DestroyProducts()
    {
        // Skips widgets that are already destroyed; Clear then drops every reference.
        foreach (var widget in m_UIProducts.Where(widget => widget != null && !widget.IsDestroyed))
            widget.SceneObject.Destroy();
        m_UIProducts.Clear();
    }
}
