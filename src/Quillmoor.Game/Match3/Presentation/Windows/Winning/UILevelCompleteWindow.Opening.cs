/*
 * Stages the window's entrance. OpeningRoutine first puts each part back to its hidden starting
 * state, then brings in the background, the headline, the bushes and the frame, and last the
 * rewards that Match2Type calls for. The prize and the coins are only scheduled, through delayed
 * calls in FlyIn and CoinsAppearance, so the routine moves on while they are still arriving.
 * Match2Type, _coinsCount and, for a safe level, rewardsData must be set before it starts.
 */
using System.Globalization;

namespace Quillmoor.Match3.Presentation;

public sealed partial class UILevelCompleteWindow
{
    /// <summary>
    /// The template names its arrival clips with these constants and FlyIn plays them by the same
    /// names, so a clip and its player stay matched.
    /// </summary>
    public const string HorseshoeAnimation = "animation";
    public const string KeyAnimation = "animation3";

    private const float BackgroundLead = 0.3f;
    private const float BackgroundFade = 1;
    private const float BeforeStartSound = 0.7f;
    private const float AutoContinueDelay = 3;

    private IEnumerator<Wait> OpeningRoutine()
    {
        // These parts come in later through their own Appear calls; left active, they would show
        // before their turn.
        foreach (var element in new[] { HorseshoeElement, KeyElement, ContinueButtonElement, CoinIconElement, CoinsNumberElement })
            element.SceneObject.SetActive(false);
        foreach (var group in new[] { HorseshoeHighlightGroup, KeyHighlightGroup })
        {
            // The exit fades the glow to 0, so a second showing would have an invisible glow
            // without this.
            group.Alpha = 1;
            group.SceneObject.SetActive(false);
        }

        foreach (var emitter in new[] { ConfettiPomble, CoinJump, CoinFlyIn, MovingCoin })
            emitter.SceneObject.SetActive(false);
        HorseshoeFlySkeleton.SceneObject.SetActive(false);
        KeyFlySkeleton.SceneObject.SetActive(false);
        // Undoes the way out, which disables the button shortly after it is pressed.
        ContinueButton.Interactable = true;
        ContinueButton.SceneObject.Get<FadeGroup>()?.Alpha = 1;
        foreach (var part in new[] { TournamentScoreboard, mainFrame, coinsRoot.SceneObject, horseshoeRoot.SceneObject, keyRoot.SceneObject })
            part.SetActive(false);
        RefreshState(false);
        foreach (var bush in BushElements)
            bush.SceneObject.SetActive(false);
        CompleteText.SceneObject.SetActive(false);

        if (!EditMode)
        {
            Background.Color = Color.White.WithAlpha(0);
            yield return Wait.Seconds(BackgroundLead);
            Background.TweenColor(_bgColor, BackgroundFade);
            // The fade starts at 0.3 seconds and lasts 1, while the sound and the content come at
            // 1.0, so the frame arrives over the last 0.3 seconds of the fade.
            yield return Wait.Seconds(BeforeStartSound);
            AudioAssistant.Shot(Constants.LEVEL_COMPLETE_START_SOUND, 0.5f);
        }

        CompleteText.SceneObject.SetActive(true);
        CompleteText.Appear(Language.Get(CompleteTextKey, "Common"));
        foreach (var bush in BushElements)
            bush.Appear();
        mainFrame.SetActive(true);
        mainFrame.Get<UIAppearingElement>()?.Appear();
        if (GameController.HasInstance && GameController.Instance.TournamentsActive)
        {
            TournamentScoreboard.SetActive(true);
            // Read after Appear has been called, so that the score starts to count once the frame
            // has finished arriving. Without a sequence or a board the score is not animated.
            if (mainFrame.Get<UIAppearingElement>()?.AppearSequence is { } appearing && mainFrame.Get<UITournamentPombleScoreboard>() is { } board)
                StartRoutine(AfterAppearing(appearing, board.AnimateScore));
        }

        switch (Match2Type)
        {
            case Match2Type.Event:
                CoinsAppearance();
                break;
            case Match2Type.Safe:
                // Coins show only if the safe level gave some. Stars are not shown here but
                // flagged for the displayer to show when the garden level starts; rewards with a
                // count of zero are passed over.
                foreach (var reward in rewardsData)
                {
                    if (reward is { type: SoftCurrencyType.Coins, count: > 0 })
                        CoinsAppearance();
                    else if (reward is { type: SoftCurrencyType.Stars, count: > 0 } && RewardDisplayer.Instance is { } displayer)
                        displayer.showHorseshoeOnGardenLevelStart = true;
                }

                KeyAppearance();
                break;
            default:
                HorseshoeAppearance();
                CoinsAppearance();
                break;
        }

        ShowBalancesBeforeTheGain();
        if (!TestAutoContinue)
            yield break;
        yield return Wait.Seconds(AutoContinueDelay);
        // Runs the animation alone and not ContinueRoutine, so the test plays the way out without
        // quitting the level.
        yield return Wait.For(ContinueAnimationRoutine());
    }

    private static IEnumerator<Wait> AfterAppearing(Sequence appearing, Action then)
    {
        yield return Wait.For(appearing);
        then();
    }

    /// <summary>The HUD's counters step back by the level's gain, so that the rewards arrive visibly.</summary>
    private void ShowBalancesBeforeTheGain()
    {
        if (!GameController.HasInstance)
            return;
        // A safe level does not open the inventory here, and an event level gives no star, so its
        // star counter is left alone.
        if (Match2Type != Match2Type.Safe)
            HUDController.ShowInventory(true);
        if (Match2Type != Match2Type.Event)
            RefreshCurrencyText(SoftCurrencyType.Stars, -1);
        // The negative offset hides the gain until SendCoins counts it up on the way out.
        RefreshCurrencyText(SoftCurrencyType.Coins, -_coinsCount);
    }

    private void HorseshoeAppearance()
    {
        horseshoeRoot.SceneObject.SetActive(true);
        FlyIn(HorseshoeFlySkeleton, HorseshoeAnimation, HorseshoeElement, HorseshoeHighlightGroup);
    }

    private void KeyAppearance()
    {
        keyRoot.SceneObject.SetActive(true);
        // The key stands at half size when tournaments are active, as their scoreboard is on the
        // screen too.
        keyRoot.LocalScale = new Vector3(GameController.HasInstance && GameController.Instance.TournamentsActive ? 0.5f : 1);
        FlyIn(KeyFlySkeleton, KeyAnimation, KeyElement, KeyHighlightGroup);
        // Scheduled here as well as in CoinsAppearance, because a safe level without coins would
        // otherwise never get its continue button.
        Later.UntilDestroyed(ContinueButtonElement, OpeningTweening.ContinueBtnDelay, ContinueButtonElement.Appear);
    }

    /// <summary>The prize's arrival: its animation, then the prize itself a moment before the end, then its glow and confetti.</summary>
    private void FlyIn(RigGraphic skeleton, string animation, UIAppearingElement prize, FadeGroup glow)
    {
        skeleton.SceneObject.SetActive(true);
        skeleton.Player.Play(animation);
        var length = skeleton.Player.LengthOf(animation);
        // A negative offset brings the prize in before the cut-out goes, so no gap shows between
        // them: with an arrival of 0.75 seconds, an offset of -0.1 gives 0.65. The result is held
        // at 0 or above.
        Later.UntilDestroyed(prize, Math.Max(0, length + OpeningTweening.HorseshoeAppearTimeOffset), prize.Appear);
        Later.UntilDestroyed(skeleton, length, () =>
        {
            skeleton.SceneObject.SetActive(false);
            glow.SceneObject.SetActive(true);
            ConfettiPomble.SceneObject.SetActive(true);
            ConfettiPomble.Play();
        });
    }

    private void CoinsAppearance()
    {
        coinsRoot.SceneObject.SetActive(true);
        // The three delays all count from this moment and do not wait for one another, so their
        // order on screen rests on the settings alone.
        Later.UntilDestroyed(CoinIconElement, OpeningTweening.CoinDelay, CoinIconElement.Appear);
        Later.UntilDestroyed(ContinueButtonElement, OpeningTweening.ContinueBtnDelay, ContinueButtonElement.Appear);
        Later.UntilDestroyed(CoinsNumberElement, OpeningTweening.CoinNumberDelay, CoinsNumberElement.Appear);
        // Written in the invariant culture because ContinueAnimationRoutine parses this text back
        // the same way to start its countdown.
        CurrencyNumberText.Text = EditMode ? "100" : _coinsCount.ToString(CultureInfo.InvariantCulture);
    }
}
