/*
 * Builds the in-level tutorial's interface as templates registered by path: two windows that
 * differ in the speech's last element, and the pointing hand. Both windows run through Tutorial,
 * Parts and Speech, which make the elements and store each with Into in a field of the
 * UIMatch3FUEWindow or of its UIFUEMaskController. The window's own code works through those
 * fields, so an element built without its Into leaves null where ShowText or SetProperties expects
 * an object.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Match3.Rules;

/// <summary>
/// The in-level tutorial's two windows and its pointer. The screen darkens but for a hole over the step's target, framed in gold, and
/// the heroine's speech slides up from below; the continue window adds its button to the speech.
/// </summary>
internal static class TutorialWindows
{
    public const string HandPath = "Match3/Tutorial/Hand";

    private const float PanelSlideSeconds = 0.35f;
    private const float SpeechWidth = 880;
    private static readonly Vector2 PanelHidden = new(0, -700);

    [Template(WindowsPath + POPUP_MATCH3_FUE)]
    private static UIMatch3FUEWindow Board() => Tutorial(POPUP_MATCH3_FUE, withButton: false);

    [Template(WindowsPath + POPUP_MATCH3_FUE_CONTINUE)]
    private static UIMatch3FUEWindow Continue() => Tutorial(POPUP_MATCH3_FUE_CONTINUE, withButton: true);

    /// <summary>A hand that points at the target and taps at it.</summary>
    [Template(HandPath)]
    private static AdditionalHandItem Hand() => Part<AdditionalHandItem>(hand =>
        Stack(160, 192,
            Picture("ui/hand", 160, 192).Named("Touch").Set(touch => touch.IsHitTarget = false)
                .With(new IdleMotion { Swell = 0.12f, Period = 0.9f }).Into(out hand.mobile)))
        .Set(hand => hand.enableFromStart = true);

    private static UIMatch3FUEWindow Tutorial(string id, bool withButton) =>
        Window<UIMatch3FUEWindow>(id, window => Parts(window, withButton)).AtDepth(WindowDepth.Overlay).IgnoringBackKey();

    private static Component[] Parts(UIMatch3FUEWindow window, bool withButton)
    {
        // Made before the tree because the Into calls below fill its fields; it joins the tree as
        // a component of the shade, beside the UIFueMesh.
        var mask = window.mask = new UIFUEMaskController();
        // The shade must stay sliced and without its centre: that gives the eight quads, 32
        // vertices, which UIFueMesh needs to move the hole's corners. The highlight takes no hits,
        // so touches inside the hole pass it by.
        return
        [
            Layer("Mask",
                Make("Shade", new CutOutImage { Sprite = Art.Sprite("ui/fue-shade"), Mode = ImageMode.Sliced, FillCenter = false })
                    .Stretched().With(new UIFueMesh(), mask).Into(out mask.outImage).Into(out mask.outImageMesh),
                Make("Highlight", new Image { Sprite = Art.Sprite("ui/fue-highlight"), Mode = ImageMode.Sliced, IsHitTarget = false }).Sized(135, 135)
                    .Into(out mask.innerImage)).With(new FadeGroup()).Into(out mask.fade),
            Layer("Pointers").Into(out window.root),
            Speech(window, withButton),
        ];
    }

    /// <summary>
    /// The slide's values here are only a start, since ShowText sets both ends of the tween for
    /// each step. The button runs onComplete, then onClose.
    /// </summary>
    private static RowLayout Speech(UIMatch3FUEWindow window, bool withButton) =>
        Row(
            HeroineOutfit.Portrait(300, 300),
            SpeechBubble(
                Column(
                    Paragraph(null, SpeechWidth).Into(out window.textElement),
                    Row().Named("Icons").Spaced(12).Hidden().Into(out window.additionalIconsRoot),
                    withButton ? Button.Main("FUE:Continue", window.CloseWindowByButton) : Space()).Spaced(16)))
            .Spaced(36).At(Alignment.LowerCenter, 0, 24).Into(out window.textPanel).Sliding(PanelHidden.X, PanelHidden.Y, PanelSlideSeconds)
            .Into(out window.tween);
}
