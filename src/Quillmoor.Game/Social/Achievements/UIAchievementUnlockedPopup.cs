/*
 * Fills, opens and closes the announcement of one reached step. SetData puts in the content;
 * OpenWindow pauses the main character's AI and starts OpeningRoutine, which resets and animates
 * the parts and then allows tapping. A tap that is allowed starts ClosingRoutine, which fades
 * everything out and closes the popup as accepted.
 */
using System.Globalization;

namespace Quillmoor.Social;

/// <summary>Announces a reached step of an achievement: its icon and title under a headline, with confetti. A tap closes it.</summary>
public sealed class UIAchievementUnlockedPopup : UIPopupWindow
{
    /// <summary>
    /// Shared with UIAchievementElement, so list and popup load the same icon; {0} takes the
    /// record's IconName.
    /// </summary>
    public const string IconPath = "Assets/Prefabs/ResBundles/UI/AchievementsIcons/{0}.png";
    private const string IconBundle = "uibundle";
    private const float FadeInSeconds = 0.35f;
    private const float HighlightSeconds = 0.7f;
    private const float ConfettiDelay = 0.3f;
    private const float TapDelay = 0.75f;
    private const float FadeOutSeconds = 0.5f;

    internal Image IconImage = null!;
    internal Label AchievementTitleText = null!;
    internal Label DescriptionText = null!;
    internal LocalizedAnimatedTextShell TitleText = null!;
    internal FadeGroup FullCanvasGroup = null!;
    internal FadeGroup HighlightGroup = null!;
    internal UIAppearingElement IconGroupElement = null!;
    internal UIAppearingElement BottomTextGroupElement = null!;
    internal UIAppearingElement TapToContinueElement = null!;
    internal ParticleEmitter Confetti = null!;

    /// <summary>
    /// False until 0.75 s after opening, so an early tap does not close the popup, and false again
    /// once closing starts, so a second tap does not start another closing.
    /// </summary>
    private bool _ableToContinue;

    /// <summary>
    /// Needs an AssetBundlesLoader instance. Returns the popup itself, so that calls can be
    /// chained.
    /// </summary>
    public UIAchievementUnlockedPopup SetData(Achievements.Achievement achievement)
    {
        var path = string.Format(CultureInfo.InvariantCulture, IconPath, achievement.Data.IconName);
        IconImage.Sprite = AssetBundlesLoader.Instance.GetBundleAsset<Sprite>(IconBundle, path);
        AchievementTitleText.Text = Language.Get($"{achievement.Id}.Title", Constants.LOCALIZATION_SHEET_ACHIEVEMENTS);
        // The description is built on ReachedTarget, while the list's row uses TaskTarget, so the
        // two may name different numbers for the same record.
        var target = achievement.ReachedTarget;
        DescriptionText.Text = string.Format(CultureInfo.InvariantCulture,
            Language.GetCounted($"{achievement.Id}.Description", Constants.LOCALIZATION_SHEET_ACHIEVEMENTS, target), target.ToString(CultureInfo.InvariantCulture));
        return this;
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        StartRoutine(OpeningRoutine());
        if (GameController.HasInstance)
            GameController.Instance.PauseMainCharacterAI(true);
    }

    public void OnContinueClick()
    {
        if (GameController.HasInstance)
            GameController.Instance.PauseMainCharacterAI(false);
        if (_ableToContinue)
            StartRoutine(ClosingRoutine());
    }

    private IEnumerator<Wait> OpeningRoutine()
    {
        // All parts are put back to hidden, and the confetti stopped, before any tween starts, so
        // a popup opened again does not show the end state of its last run.
        _ableToContinue = false;
        HighlightGroup.Alpha = 0;
        foreach (var element in new[] { IconGroupElement, BottomTextGroupElement, TapToContinueElement })
            element.SceneObject.SetActive(false);
        Confetti.Stop();
        FullCanvasGroup.Alpha = 0;

        PlaySound("ui_achieve_bar");
        FullCanvasGroup.TweenAlpha(1, FadeInSeconds);
        TitleText.SceneObject.SetActive(false);
        HighlightGroup.TweenAlpha(1, HighlightSeconds);
        IconGroupElement.Appear();
        BottomTextGroupElement.Appear();
        TapToContinueElement.Appear();
        // The confetti starts 0.3 s in, on a timer of its own beside this routine, while the
        // highlight is still fading in.
        Later.WhileActive(this, ConfettiDelay, StartConfetti);
        TitleText.Appear(Language.Get("AchievementUnlocked", Constants.LOCALIZATION_SHEET_COMMON));

        yield return Wait.Seconds(TapDelay);
        _ableToContinue = true;
    }

    private IEnumerator<Wait> ClosingRoutine()
    {
        _ableToContinue = false;
        PlaySound("ui_achieve_goblet");
        FullCanvasGroup.TweenAlpha(0, FadeOutSeconds);
        // Waits exactly as long as the fade, so the window closes only once it is invisible.
        yield return Wait.Seconds(FadeOutSeconds);
        ClosePopupAccepted();
    }

    private void StartConfetti() => Confetti.Play();

    private static void PlaySound(string clip)
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound(clip);
    }
}
