/*
 * Stages the way out of the window after a win and then leaves the level. ContinueRoutine starts
 * ContinueAnimationRoutine, which runs the coins down, sends off the frame and picks the prize's
 * exit by Match2Type; the star's and the key's exits both end in LeaveBackground. Outside EditMode
 * it then closes the window and goes either to the booster popup or out of the level. The HUD
 * counters are expected to stand below the true balance by the gain, as the opening leaves them,
 * and are brought up to it here.
 */
using System.Globalization;

namespace Quillmoor.Match3.Presentation;

public sealed partial class UILevelCompleteWindow
{
    private const string CoinsAddSound = "CoinsAdd";
    private const string StarsAddSound = "StarsAdd";
    private const float CoinTickInterval = 0.1f;
    private const float CoinTicksDelay = 0.35f;
    private const float PulseGrowth = 0.3f;
    private const float PulseSeconds = 0.35f;
    private const float GlowFade = 0.5f;
    private const float BackgroundOut = 0.5f;

    /// <summary>The staging of the way out: coins count down and fly, the prize flies to its counter, and the parts leave.</summary>
    public IEnumerator<Wait> ContinueAnimationRoutine()
    {
        // The countdown starts from what the card shows, read back from its text; a text that is
        // no whole number counts as 0.
        var shown = int.TryParse(CurrencyNumberText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
        Tween.To(() => shown, value => CurrencyNumberText.Text = value.ToString(CultureInfo.InvariantCulture), 0,
                OpeningTweening.CoinsDecreasingDuration)
            .Eased(Ease.Linear).Then(() => CoinsNumberElement.SceneObject.SetActive(false));
        CoinIconElement.SceneObject.SetActive(false);
        CoinJump.SceneObject.SetActive(true);
        CoinJump.Play();
        if (!EditMode)
        {
            AudioAssistant.Shot(Constants.LEVEL_COMPLETE_END_SOUND, 0.5f);
            SendCoins();
        }

        // The opening sets Interactable to true again, so the window can be shown anew.
        Later.UntilDestroyed(this, 0.1f, () => ContinueButton.Interactable = false);

        // Pressed, the button goes with the coins, where it stood greyed in an emptied window until the window went.
        Later.UntilDestroyed(this, 0.1f, ContinueButtonElement.Disappear);
        yield return Wait.Seconds(0.3f);

        // The frame leaves once the coins have run down and the star, which flies from inside it, has reached its counter, while
        // the prize's exit goes on to fade the background: waiting for the whole exit first left an emptied frame standing.
        var exit = Match2Type switch
        {
            Match2Type.Safe => StartRoutine(KeyExit()),
            Match2Type.Event => null,
            _ => StartRoutine(HorseshoeExit()),
        };
        // Only the default exit has a star in flight. With the template's flight of 0.8 seconds, a
        // shorter disapearingDelay is stretched to 0.8, and a longer one stands.
        var starFlight = Match2Type is Match2Type.Safe or Match2Type.Event ? 0 : OpeningTweening.HorseshoeFlySet?.Duration ?? 0;
        yield return Wait.Seconds(Math.Max(disapearingDelay, starFlight));
        CompleteText.Disappear();
        mainFrame.Get<UIAppearingElement>()?.Disappear();
        foreach (var bush in BushElements)
            bush.Disappear();
        RovirElement?.Disappear();
        // The event type has no prize exit, so there is nothing more to wait for.
        if (exit != null)
            yield return Wait.For(exit);
    }

    private IEnumerator<Wait> ContinueRoutine()
    {
        var animation = StartRoutine(ContinueAnimationRoutine());
        // In EditMode the animation is left to play by itself, and the level is not quit.
        if (EditMode)
        {
            _continuePressed = false;
            yield break;
        }

        yield return Wait.For(animation);
        // LeaveBackground only starts its fade of 0.5 seconds and returns, so this second lets the
        // fade finish before the window closes.
        yield return Wait.Seconds(1);
        if (!GameController.HasInstance)
            yield break;

        var game = GameController.Instance;
        // Nothing below waits again, so the rest runs through in one go once the window's routines
        // are stopped.
        StopAllRoutines();
        if (game.GameSettings.IsNewBoosterUnlocked(game.MainLevel, out var booster))
        {
            CloseWindow();
            if (Achievements.HasInstance)
                Achievements.Instance.TrackUnlockBooster(booster);
            // Comes before SaveAll, so that the save is made after the level's started state has
            // been changed.
            StorageController.Instance.Match3LevelStarted(false);
            StorageController.Instance.SaveAll(saveIfInMatch3: true);
            var popup = UIMainController.Instance.GetWindow<UIBoosterUnlockedWindow>(UIConstants.WINDOW_BOOSTER_UNLOCKED);
            // LoadGarden is handed to the popup, so this branch leaves the level by way of it and
            // does not call QuitMatch3Level.
            popup?.SetData(booster).OpenPopup(LoadGarden);
            if (QuillmoorAnalyticsController.HasInstance && Match2Type == Match2Type.Default && LevelLoadController.LoadedLevelNum <= LastTutorialLevel)
                QuillmoorAnalyticsController.Instance.TrackTutorialSequenceEvent($"{booster}_avaliable_start");
            yield break;
        }

        CloseWindow();
        game.QuitMatch3Level(true);
    }

    /// <summary>The HUD's coins count up from before the gain while a coin sparkles on the counter, with a tick of sound.</summary>
    private void SendCoins()
    {
        if (!GameController.HasInstance || HUDController.GetCurrencyItem(SoftCurrencyType.Coins) is not { } counter)
            return;
        var balance = GameController.Instance.GetCurrency(SoftCurrencyType.Coins);
        // The balance already holds the gain: with 1250 coins and a gain of 50, the counter runs
        // from 1200 to 1250.
        var start = balance - _coinsCount;
        if (Match2Type != Match2Type.Safe)
        {
            // Parented to the counter's icon at local zero, the sparkle sits right on it wherever
            // the HUD has placed it.
            CoinFlyIn.Transform.SetParent(counter.GetIcon().Transform, keepWorldPlacement: false);
            CoinFlyIn.Transform.LocalPosition = Vector3.Zero;
            CoinFlyIn.SceneObject.SetActive(true);
            CoinFlyIn.Play();
        }

        // Has the same duration and linear easing as the card's countdown, so the two run in step:
        // of 50 coins, the card has 25 left when the counter has gained 25.
        Tween.To(() => start, value => counter.SetText(value.ToString(CultureInfo.InvariantCulture)), balance,
            OpeningTweening.CoinsDecreasingDuration).Eased(Ease.Linear);
        // The cast drops the fraction: 0.75 seconds would give 7 ticks, the first at 0.35 and the
        // last at 0.95 seconds. A duration below one interval gives none.
        var ticks = (int)(OpeningTweening.CoinsDecreasingDuration / CoinTickInterval);
        for (var i = 0; i < ticks; i++)
            Later.UntilDestroyed(this, CoinTicksDelay + (i * CoinTickInterval), PlayCoinTick);
    }

    private static void PlayCoinTick() => AudioAssistant.Shot(CoinsAddSound, 0.3f);

    private IEnumerator<Wait> HorseshoeExit()
    {
        // A copy makes the flight, so the original keeps its place for the next showing. It is
        // taken before the original is switched off below.
        var copy = HorseshoeImage.Copy(HorseshoeElement.Transform.Parent);
        copy.Transform.Position = HorseshoeImage.Transform.Position;
        var starCounter = HUDController.GetCurrencyItem(SoftCurrencyType.Stars);
        var target = EditMode ? TestHorseshoeFlyTarget : starCounter?.GetIcon().Transform;
        if (target != null && OpeningTweening.HorseshoeFlySet is { } flight)
        {
            var rect = target as LayoutRect;
            var pivot = rect?.Pivot;
            // The pivot is moved to the middle just while the position is read, so that the star
            // heads for the centre of the icon, and is then put back. A target that is no
            // LayoutRect gives its position as it is.
            rect?.Pivot = new Vector2(0.5f);
            var position = target.Position;
            if (pivot is { } kept)
                rect!.Pivot = kept;
            flight.Apply(copy.Transform, new LocalTweenSet.Args { TargetPos = position, Image = copy }).Then(() =>
            {
                copy.SceneObject.DestroyAfter(1);
                OpeningTweening.HorseshoeArrivalSet?.Apply(target);
                // Can be null only in EditMode, where the target is TestHorseshoeFlyTarget and not
                // the counter's icon.
                if (starCounter == null)
                    return;
                // An offset of 0 ends the step back by one star that the opening made, just as the
                // star lands.
                RefreshCurrencyText(SoftCurrencyType.Stars, 0);
                if (!EditMode)
                {
                    // Two yoyo loops swell the number and bring it back, so that it ends at its
                    // own size.
                    var pulse = starCounter.text.Transform.AddScale(new Vector3(PulseGrowth, PulseGrowth, 0), PulseSeconds);
                    (pulse.Loops, pulse.LoopMode) = (2, LoopMode.Yoyo);
                    AudioAssistant.Shot(StarsAddSound, 0.5f);
                }
            });
        }
        else
        {
            copy.SceneObject.Destroy();
        }

        HorseshoeElement.SceneObject.SetActive(false);
        HorseshoeHighlightGroup.TweenAlpha(0, GlowFade);
        // Outlasts the template's star flight of 0.8 seconds, so the background goes only after
        // the star has landed.
        yield return Wait.Seconds(2);
        LeaveBackground();
    }

    /// <summary>
    /// The key does not fly to a counter: it is switched off after 0.3 seconds, and the background
    /// follows a second after that.
    /// </summary>
    private IEnumerator<Wait> KeyExit()
    {
        yield return Wait.Seconds(0.3f);
        KeyElement.SceneObject.SetActive(false);
        KeyHighlightGroup.TweenAlpha(0, GlowFade);
        yield return Wait.Seconds(1);
        LeaveBackground();
    }

    private void LeaveBackground()
    {
        HUDController.HideZoviz(true);
        // Fades towards the same colour at zero alpha, so the tint does not shift on the way out.
        Background.TweenColor(_bgColor.WithAlpha(0), BackgroundOut);
    }
}
