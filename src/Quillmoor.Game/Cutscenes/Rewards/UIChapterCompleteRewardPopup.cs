/*
 * Plays the chapter's celebration as two timed routines. OpenMailPopup stores the settings and
 * starts Opening, which first hides the parts and then brings them in on timers. The continue
 * button and the escape button both lead to Continue, which counts the coins down, claims the
 * letter, may hand over to the screenshot popup and closes the window. CreateWindow has to run
 * before Opening, as it gathers the bushes and the background colour.
 */
namespace Quillmoor.Cutscenes;

/// <summary>
/// The celebration that closes a chapter: the headline, bushes, the chapter's coins and up to two of the cast; on continue the
/// coins count down, the letter is granted and the restored location may be shared.
/// </summary>
public sealed class UIChapterCompleteRewardPopup : UIBaseMailPopup
{
    public const string TemplatesFolder = "MailWindows/";
    private const float BackgroundDelay = 0.3f;
    private const float BackgroundSeconds = 1;
    /// <summary>
    /// Counted from the start of the background fade: the headline comes 0.3 + 0.7 = 1 second after
    /// opening, while the fade runs on until 1.3.
    /// </summary>
    private const float HeadlineDelay = 0.7f;
    /// <summary>
    /// Counted from the moment the headline appears, so the sound comes at about 1.4 seconds.
    /// </summary>
    private const float StartSoundDelay = 0.4f;
    /// <summary>
    /// Waited twice in Continue, so the letter is claimed about 3 seconds after the press.
    /// </summary>
    private const float ClosingPause = 1.5f;
    private const float GlowSeconds = 0.3f;

    public LocalizedAnimatedTextShell TitleText = null!;
    public Transform BushesRoot = null!;
    public UIAppearingElement ContinueButtonElement = null!;
    public UIAppearingElement CoinIconElement = null!;
    public UIAppearingElement CoinsNumberElement = null!;
    public UIAppearingElement Character1Element = null!;
    public UIAppearingElement Character2Element = null!;
    public Label CurrencyNumberText = null!;
    public OpeningTweeningSettings OpeningTweening = new();
    public ParticleEmitter? ConfettiPomble;
    public ParticleEmitter? CoinJump;
    public ParticleEmitter? CoinFlyIn;
    public Image Background = null!;
    public Button ContinueButton = null!;
    public FadeGroup CoinHighlightGroup = null!;

    /// <summary>Plays the opening whenever the window is shown, for designers.</summary>
    public bool EditMode;

    [NonSerialized] private bool _showCh1 = true;
    [NonSerialized] private bool _showCh2 = true;
    [NonSerialized] private string _chapterId = "";
    [NonSerialized] private List<UIAppearingElement> _bushElements = [];
    /// <summary>
    /// The template's own background colour, kept because Opening overwrites it with transparent
    /// white and then fades back to it.
    /// </summary>
    [NonSerialized] private Color _bgColor;
    /// <summary>
    /// Set by Continue and cleared by OpenMailPopup, so that the same window can be used again.
    /// </summary>
    [NonSerialized] private bool _isClosing;

    /// <summary>
    /// The delays are in seconds and count from the headline, not from the opening of the window: a
    /// CoinDelay of 1 means about 2 seconds after opening.
    /// </summary>
    public sealed class OpeningTweeningSettings
    {
        public float CompleteAppearanceInterval = 0.1f;
        public float CoinDelay = 1;
        public float ContinueBtnDelay = 0.5f;
        public float CoinNumberDelay = 1;
        public float CoinsDecreasingDuration = 1;
        public float CharactersAppearingDelay = 2;
    }

    public void OpenMailPopup(Mail mail, string chapterId, Action<PopupCallbackParameters>? callback, bool showCh1, bool showCh2)
    {
        OpenMailPopup(mail, callback);
        (_showCh1, _showCh2, _chapterId, _isClosing) = (showCh1, showCh2, chapterId, false);
        StartRoutine(Opening());
    }

    public void ButtonContinueAction()
    {
        // The button and the escape key can both come here; without this check a second Continue
        // would claim the letter again.
        if (!_isClosing)
            StartRoutine(Continue());
    }

    public override void TryCloseWindowByEscapeButton() => ButtonContinueAction();

    protected override void CreateWindow()
    {
        base.CreateWindow();
        // Inactive ones are included because the bushes may be switched off when they are
        // gathered.
        _bushElements = [.. BushesRoot.SceneObject.GetAllInChildren<UIAppearingElement>(includeInactive: true)];
        _bgColor = Background.Color;
    }

    protected override void OnEnabled()
    {
        // In edit mode the opening plays without a letter, which is why Continue checks Mail for
        // null.
        if (EditMode)
            StartRoutine(Opening());
    }

    private IEnumerator<Wait> Opening()
    {
        // Everything is put back to its hidden state first, since the window may have been shown
        // before.
        foreach (var part in (UIAppearingElement[])[Character1Element, Character2Element, ContinueButtonElement, CoinIconElement, CoinsNumberElement])
            part.SceneObject.SetActive(false);
        foreach (var particles in (ParticleEmitter?[])[ConfettiPomble, CoinJump, CoinFlyIn])
            particles?.SceneObject.SetActive(false);
        CoinHighlightGroup.SceneObject.SetActive(false);
        // Continue switches the button off, so each opening has to switch it on again.
        ContinueButton.Interactable = true;
        _bushElements.ForEach(static bush => bush.SceneObject.SetActive(false));
        TitleText.Disappear();
        if (!EditMode)
        {
            Background.Color = Color.White.WithAlpha(0);
            yield return Wait.Seconds(BackgroundDelay);
            Background.TweenColor(_bgColor, BackgroundSeconds).For(this);
            yield return Wait.Seconds(HeadlineDelay);
            Later.WhileActive(this, StartSoundDelay, static () => AudioManager.Existing?.PlayUISound("ui_complete_start"));
        }

        TitleText.Appear(Language.Get("LocationComplete", "Common"));
        foreach (var bush in _bushElements)
        {
            bush.SceneObject.SetActive(true);
            bush.Appear();
        }

        // The four timers start together, so with the default settings the button comes first at
        // 0.5, the coin and its number at 1 and the characters at 2.
        Later.WhileActive(this, OpeningTweening.CoinDelay, ShowCoin);
        Later.WhileActive(this, OpeningTweening.ContinueBtnDelay, () => Appear(ContinueButtonElement));
        Later.WhileActive(this, OpeningTweening.CoinNumberDelay, () => Appear(CoinsNumberElement));
        Later.WhileActive(this, OpeningTweening.CharactersAppearingDelay, ShowCharacters);
    }

    private static void Appear(UIAppearingElement part)
    {
        part.SceneObject.SetActive(true);
        part.Appear();
    }

    private void ShowCoin()
    {
        Appear(CoinIconElement);
        // Waits as long as the coin's own appearance takes, so the confetti and glow start when
        // the coin is fully there.
        Later.WhileActive(this, CoinIconElement.TwAppearance.Duration, () =>
        {
            ConfettiPomble?.SceneObject.SetActive(true);
            ConfettiPomble?.Play();
            CoinHighlightGroup.SceneObject.SetActive(true);
            CoinHighlightGroup.Alpha = 0;
            CoinHighlightGroup.TweenAlpha(1, GlowSeconds).For(this);
        });
    }

    private void ShowCharacters()
    {
        // A character that is not wanted simply stays switched off, as Opening left it.
        if (_showCh1)
            Appear(Character1Element);
        if (_showCh2)
            Appear(Character2Element);
    }

    private IEnumerator<Wait> Continue()
    {
        _isClosing = true;
        if (!EditMode)
            AudioManager.Existing?.PlayUISound("ui_complete_end");
        // The amount is read back from the label. Only a plain whole number parses: 500 gives 500,
        // but 1,200 gives 0, as the default integer style takes no thousands separators.
        var shown = int.TryParse(CurrencyNumberText.Text, System.Globalization.CultureInfo.InvariantCulture, out var coins) ? coins : 0;
        // Linear, so 500 coins read about 250 halfway. With the default of 1 second the count ends
        // within the first ClosingPause, and the number is then hidden.
        Tween.To(() => shown, value => CurrencyNumberText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture), 0,
            OpeningTweening.CoinsDecreasingDuration).Eased(Ease.Linear).Then(() => CoinsNumberElement.SceneObject.SetActive(false)).For(this);
        CoinIconElement.SceneObject.SetActive(false);
        CoinJump?.SceneObject.SetActive(true);
        ContinueButton.Interactable = false;
        yield return Wait.Seconds(ClosingPause);
        TitleText.Disappear();
        _bushElements.ForEach(static bush => bush.Disappear());
        CoinHighlightGroup.TweenAlpha(0, GlowSeconds).For(this);
        Character1Element.Disappear();
        Character2Element.Disappear();
        // Gives the parts time to disappear before the letter is claimed and the window closes.
        yield return Wait.Seconds(ClosingPause);

        // The restored location is what the screenshot's share button posts; its picture is the share's own.
        var share = ResourceManager.GetSocialSettings().GetSocialShareParams(SocialShareType.LocationCompleted, _chapterId);
        if (SharingManager.HasInstance)
            SharingManager.Instance.ShareParams = share;
        if (Mail is { } mail)
            GameController.Instance.ClaimMail(mail, instantMail: true);
        var picture = share.GetImageName();
        // The picture is checked first, so the screenshot window is not asked for when there is
        // nothing to put in it.
        if (UILocationScreenshotPopup.HasPicture(picture)
            && UIMainController.Instance.GetWindow<UILocationScreenshotPopup>(UIConstants.POPUP_LOCATION_SCREEN) is { } screenshot)
        {
            // The callback moves to the screenshot popup and is cleared here before CloseWindow,
            // so the one who opened this popup is answered from the screenshot popup. Without a
            // picture it stays with this window.
            var handedOver = _callback;
            _callback = null;
            screenshot.OpenPopup(handedOver, picture);
            screenshot.Transform.MoveToLast();
        }

        CloseWindow();
    }
}
