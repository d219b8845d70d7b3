/*
 * Runs the achievements side of the journal: the tab's glow, the completed count and the gift that
 * flies to the mail icon. CreateWindow builds the glow once, paused, and from then on OnFrame
 * starts or stops it from HighlightAchievements and the chosen tab. The flight outlives the
 * journal window, which it closes on its way.
 */
using System.Globalization;

namespace Quillmoor.Quests;

public sealed partial class UIQuestJournalWindow
{
    private const float GlowAlpha = 0.35f;
    private const float GlowSeconds = 0.3f;
    private const float GlowPause = 0.25f;

    internal Image _achievementsTabHighlight = null!;
    internal Label _completedAchievementsText = null!;
    internal FadeGroup _giftEffect = null!;
    internal LocalTweenSet _giftEffectFlySet = new();
    internal LocalTweenSet _giftEffectArriveMailSet = new();

    private Sequence _achievementHighlighting = null!;

    /// <summary>Whether the achievements tab glows while another tab is chosen.</summary>
    public bool HighlightAchievements { get; set; }

    /// <summary>The glow has done its work once the player looks at the achievements.</summary>
    public void OnAchievementsTabSwitched(bool isOn)
    {
        if (isOn)
            HighlightAchievements = false;
    }

    /// <summary>
    /// The sheet's text is a format string: {0} takes the completed count, {1} the total.
    /// </summary>
    public void UpdateAchievements() => _completedAchievementsText.Text = string.Format(
        CultureInfo.InvariantCulture,
        Language.Get("Journal.CompletedAchievements", Core.Constants.LOCALIZATION_SHEET_COMMON),
        Achievements.GetCompletedAchievementsCount(),
        Achievements.GetAchievementsCount());

    public void TurnAchievementsHighlighting(bool active)
    {
        if (active)
        {
            _achievementHighlighting.Play();
        }
        else if (_achievementHighlighting.IsPlaying)
        {
            // OnFrame asks for this on every frame without a glow, so the IsPlaying check limits
            // the reset to a running one.
            _achievementHighlighting.Rewind();
            _achievementsTabHighlight.Alpha = 0;
        }
    }

    /// <summary>Closes the journal and flies a gift from its middle into the map's mail icon.</summary>
    /// <param name="from">Where the reward was taken. The gift starts in the middle all the same.</param>
    public void PlayFlyingGiftAnimation(Vector3 from)
    {
        // Without a mail icon to fly to, the journal stays open and rewards are unblocked at once;
        // otherwise that waits for the landing.
        if (MapHud.Find()?.notificationsPanel.mailsNotificationElement.OrNull()?.Transform is not { } mail)
        {
            Achievements.blockGetReward = false;
            return;
        }

        var gift = _giftEffect.LayoutRect;
        // Taken out of the journal before it closes, so that the gift doesn't vanish with the
        // window.
        gift.SetParent(UIMainController.Instance.Transform);
        gift.AnchoredPosition = Vector2.Zero;
        CloseWindow();
        gift.SceneObject.SetActive(true);
        _giftEffectFlySet.Apply(gift, new LocalTweenSet.Args { CanvasGroup = _giftEffect, TargetPos = mail.Position }).Then(() =>
        {
            _giftEffectArriveMailSet.Apply(mail);
            gift.SceneObject.SetActive(false);
            AudioManager.Instance.PlayDefaultUISound(AudioClipType.QuestDone);
            Achievements.blockGetReward = false;
        });
    }

    protected override void OnFrame() => TurnAchievementsHighlighting(HighlightAchievements && _achievementsTab is { IsOn: false });

    private void BuildAchievementsGlow()
    {
        _achievementsTabHighlight.Alpha = 0;
        // The pause goes in front of the fade and Yoyo plays both back: 0.25 s dark, 0.3 s up, 0.3
        // s down, 0.25 s dark, so 0.5 s of darkness separates two glows.
        _achievementHighlighting = new Sequence()
            .Append(_achievementsTabHighlight.TweenAlpha(GlowAlpha, GlowSeconds))
            .PrependPause(GlowPause)
            .Looped(Tween.Forever, LoopMode.Yoyo);
        _achievementHighlighting.Pause();
    }
}
