/*
 * Plays a row's timed sequences: the unlock, run by the list's walk or by a test preview, and the
 * claim, started by the row's click handler. The claim waits inside itself for the cups sequence.
 * _inAnimation marks a row whose claim is running, while Achievements.blockGetReward, set by the
 * click handler before the claim starts, holds off claims on the other rows too until it is let
 * go.
 */
namespace Quillmoor.Social;

// The row's unlock, claim and cups animations.
public sealed partial class UIAchievementElement
{
    private const float CheckFadeSeconds = 0.25f;
    private const float GreyFadeSeconds = 0.3f;
    private const float ColourFadeSeconds = 0.4f;
    private const string CongratsSound = "ui_congrats";

    /// <summary>A newly reached step: the check mark, the icon taking colour, and the claim button coming up.</summary>
    public IEnumerator<Wait> UnlockAnimationRoutine()
    {
        // Everything is first put in its starting state, since the row may still show what
        // UpdateUI last set: grey icon, no button, no reward panel, and a check mark at alpha 0
        // that then fades in.
        _getRewardButton.Interactable = false;
        _getRewardButton.SceneObject.SetActive(false);
        _rewardGroup.SceneObject.SetActive(false);
        _checkImage.SceneObject.SetActive(true);
        _cupsRootObject.SetActive(false);
        _imageGrayRoot.SetActive(true);
        _imageRoot.SetActive(false);
        _checkImage.Alpha = 0;
        _checkImage.TweenAlpha(1, CheckFadeSeconds);
        UnlockParticles?.Play();
        yield return Wait.Seconds(0.3f);

        // Colour replaces grey 0.3 s in, just after the 0.25 s check fade has ended. The button
        // becomes clickable only after 0.3 + 0.7 + 0.2 = 1.2 s.
        _imageRoot.SetActive(true);
        _imageGrayRoot.SetActive(false);
        yield return Wait.Seconds(0.7f);

        AudioManager.Existing?.PlayUISound(CongratsSound);
        _getRewardButton.SceneObject.SetActive(true);
        GetRewardButtonAppearanceSet.Apply(_getRewardButton.Transform);
        yield return Wait.Seconds(0.2f);

        _checkImage.SceneObject.SetActive(false);
        _getRewardButton.Interactable = true;
    }

    private IEnumerator<Wait> RewardAnimationRoutine(int paidBefore)
    {
        // With a claim already running on this row, the block stays on for that claim to release;
        // with no record there is nothing to play, so the assignment turns the block off again.
        // This exit lies before the try, so the finally below does not run for it.
        if (_inAnimation || _achievment is not { } record)
        {
            Achievements.blockGetReward = _inAnimation;
            yield break;
        }

        _inAnimation = true;
        // Shut on the way, the claim lets other claims go again; only the journal's flying gift may keep them waiting.
        var handedOver = false;
        try
        {
            var click = GetRewardButtonClickSet.Apply(_getRewardButton.Transform);
            _getRewardButton.Interactable = false;
            _checkImage.TweenAlpha(0, CheckFadeSeconds);
            _imageGray.Alpha = 1;
            _imageGray.TweenAlpha(0, GreyFadeSeconds);
            _imageRoot.SetActive(true);
            _image.Alpha = 0;
            _image.TweenAlpha(1, ColourFadeSeconds);
            // The click tween may outlast the 0.4 s colour fade; waiting for the longer of the two
            // keeps the button from being hidden in mid-tween.
            yield return Wait.Seconds(Math.Max(ColourFadeSeconds, click.FullDuration));

            _imageGrayRoot.SetActive(false);
            _getRewardButton.SceneObject.SetActive(false);
            // Whatever scale and alpha the click tween ended on are put back while the button is
            // hidden, so its next showing starts at full size and opacity.
            _getRewardButton.Transform.LocalScale = Vector3.One;
            GetRewardButtonClickSet.CustomTargetCanvasGroup?.Alpha = 1;
            if (!record.IsOneShot || TestMode)
            {
                _rewardGroup.SceneObject.SetActive(true);
                RewardPanelAppearanceSet.Apply(_rewardGroup.Transform);
                yield return Wait.For(CupsAnimationRoutine(paidBefore));
                if (TestMode)
                {
                    _inAnimation = false;
                    Achievements.blockGetReward = false;
                    yield break;
                }
            }

            if (record.Complete)
            {
                _checkImage.SceneObject.SetActive(true);
                _checkImage.Alpha = 0;
                _checkImage.TweenAlpha(1, CheckFadeSeconds);
                yield return Wait.Seconds(0.3f);
            }

            OnRewardAnimationComplete?.Invoke();
            // Cleared before the hand-over: from here on OnDisabled leaves the block alone, as the
            // journal's gift animation may now hold it.
            _inAnimation = false;
            if (UIMainController.HasInstance && UIMainController.Instance.FindWindow(UIConstants.WINDOW_JOURNAL) is UIQuestJournalWindow journal)
            {
                handedOver = true;
                journal.PlayFlyingGiftAnimation(Transform.Position);
            }
        }
        finally
        {
            _inAnimation = false;
            if (!handedOver)
                Achievements.blockGetReward = false;
        }
    }

    /// <summary>The cups earned by this claim appear one by one; those of earlier claims stand at once.</summary>
    private IEnumerator<Wait> CupsAnimationRoutine(int paidBefore)
    {
        var cup = TestMode ? TestCup : _cup;
        Image[] cups = [_bronzeCup, _silverCup, _goldCup];
        _cupsRootObject.SetActive(false);
        foreach (var image in cups)
            image.SceneObject.SetActive(false);

        // Cup i belongs to step i + 1. With the cup at Silver and paidBefore 1, bronze stands at
        // once (1 < 1 is false), silver is queued to appear (1 < 2), and gold is skipped. If no
        // cup is reached, the root stays hidden.
        var appearing = new List<int>();
        for (var i = 0; i < cups.Length; i++)
        {
            if (cup < AchievementCup.Bronze + i)
                continue;
            _cupsRootObject.SetActive(true);
            if (paidBefore < i + 1)
                appearing.Add(i);
            else
                cups[i].SceneObject.SetActive(true);
        }

        foreach (var i in appearing)
        {
            // The particle array may be shorter than the cups or hold nulls; such a cup appears
            // without particles.
            cups[i].SceneObject.SetActive(true);
            (i < _cupParticles.Length ? _cupParticles[i] : null)?.Play();
            CupAppearanceSet.Apply(cups[i].Transform, new LocalTweenSet.Args { Image = cups[i] });
            yield return Wait.Seconds(CupAppearingInterval);
        }
    }
}
