/*
 * Draws one booster button from the lock, count and selection state it inherits, and pulses it as
 * a hint. UpdateElement redraws everything and replaces the glow's endless sequence, held in
 * _highlightSq, before it reports the selection. The hint runs apart from that: OnWake subscribes
 * to the closing of the loading screen, whose handler starts hintTween if a hint is stored.
 * Disabling the button ends the hint, and destroying it ends the glow.
 */
using System.Globalization;
using Quillmoor.Server;

namespace Quillmoor.Match3.Presentation;

/// <summary>The level HUD's booster button: icon or padlock, a plus or a count, a glow while selected, and a pulse as a one-time hint.</summary>
public sealed class UIBoosterElement : UIShopBoosterElement
{
    private const float HighlightFade = 0.8f;
    private const float HighlightPause = 0.1f;
    private const float HintScale = 1.2f;
    private const float HintSeconds = 0.5f;
    private const int HintLoops = 14;

    public Image highlight = null!;
    public SceneObject? plusIcon;
    public SceneObject counterIcon = null!;
    public Image lockIcon = null!;
    public SceneObject? innerArt;
    public SceneObject[] ps_sparcles = [];

    [NotCopied] private Tween? hintTween;
    [NotCopied] private Label? _counterText;
    [NotCopied] private Sequence? _highlightSq;

    public override bool CanUse() => !ControlAssistant.IsInputLocked && base.CanUse();

    public override void UpdateElement()
    {
        base.UpdateElement();
        if (!GameController.HasInstance)
            return;

        boosterIcon.SceneObject.SetActive(!_locked);
        lockIcon.SceneObject.SetActive(_locked);
        // With none left an unlocked booster shows the plus, and from one up the count. The count
        // ignores the lock, so a locked booster with 3 shows padlock and count together.
        plusIcon?.SetActive(!_locked && _count < 1);
        counterIcon.SetActive(_count > 0);
        _counterText?.Text = _count.ToString(CultureInfo.InvariantCulture);
        ShowUnlockLevel();

        // The running glow is killed on every update, since it loops for ever and a second one
        // would fight it over the same colour.
        _highlightSq?.Kill();
        _highlightSq = null;
        highlight.SceneObject.SetActive(_active);
        if (_active)
        {
            // A killed fade can leave the image half transparent, so each new glow starts from
            // full white. One round lasts 0.1 + 0.8 + 0.8 = 1.7 seconds.
            highlight.Color = Color.White;
            _highlightSq = new Sequence { Loops = Tween.Forever, Target = highlight }
                .AppendPause(HighlightPause)
                .Append(highlight.TweenColor(Color.White.WithAlpha(0), HighlightFade).Eased(Ease.Linear))
                .Append(highlight.TweenColor(Color.White, HighlightFade).Eased(Ease.Linear));
        }

        NotifySelectionChange();
    }

    protected override void OnWake()
    {
        // Inactive objects are searched too, because the counter is switched off while the count
        // is zero.
        _counterText = counterIcon.GetInChildren<Label>(includeInactive: true);
        ListenWhileLive(() => UISceneLoadingScreen.OnCloseLoadingScreen += OnLoadingScreenClosed,
            () => UISceneLoadingScreen.OnCloseLoadingScreen -= OnLoadingScreenClosed);
    }

    protected override void OnDisabled()
    {
        hintTween?.Kill();
        hintTween = null;
        foreach (var sparkle in ps_sparcles)
            sparkle.SetActive(false);
    }

    protected override void OnDestroyed() => _highlightSq?.Kill();

    /// <summary>Pulses the booster once after the level's loading screen, when a hint was asked for.</summary>
    private void OnLoadingScreenClosed(string screen)
    {
        // A refusal here leaves the stored hint untouched, so a booster that is still locked can
        // get its pulse after a later loading screen.
        if (screen != UIConstants.WINDOW_POMBLE_LOADING_SCREEN || !StorageController.IsNeedHintBooster(boosterType)
            || !GameController.HasInstance || GameController.Instance.IsBoosterLocked(boosterType) || innerArt == null
            || hintTween is { IsAlive: true })
        {
            return;
        }

        hintTween = innerArt.Transform.TweenScale(new Vector3(HintScale, HintScale, 1), HintSeconds).Eased(Ease.InOutSine);
        hintTween.Loops = HintLoops;
        // Yoyo runs alternate passes backwards, so an even number of loops brings the art back to
        // its starting size.
        hintTween.LoopMode = LoopMode.Yoyo;
        // The request is cleared as soon as the pulse starts, so a pulse cut short by disabling
        // the button is not repeated.
        StorageController.SetHintBooster(boosterType, false);
        foreach (var sparkle in ps_sparcles)
        {
            if (!sparkle.IsActiveSelf)
                sparkle.SetActive(true);
        }
    }
}
