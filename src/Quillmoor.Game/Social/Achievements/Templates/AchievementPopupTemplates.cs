/*
 * Lays out the unlock popup and hands its parts to the popup's fields. Each Into(out ...) fills a
 * field that SetData or the opening and closing routines later use, so a part dropped here leaves
 * that field null for them. Icon, title and description start empty, because SetData supplies them
 * for each announcement.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Social;

/// <summary>The announcement of a reached step.</summary>
internal static class AchievementPopupTemplates
{
    private const float IconSize = 300;

    /// <summary>
    /// The appearing parts are built with whenShown: false, as the popup's OpeningRoutine starts
    /// them itself by calling Appear; their delays of 0.15 and 0.4 make the texts and then the tap
    /// hint follow the icon.
    /// </summary>
    [Template(WindowsPath + POPUP_ACHIEVEMENT_UNLOCKED)]
    private static UIAchievementUnlockedPopup Unlocked() => Popup<UIAchievementUnlockedPopup>(POPUP_ACHIEVEMENT_UNLOCKED, popup =>
    [
        Column(
            Headline(1300).Into(out popup.TitleText),
            Stack(640, 440,
                Stack(640, 440, Rays(640), Glow(520)).With(new FadeGroup()).Into(out popup.HighlightGroup),
                Icon(null, IconSize).Into(out popup.IconImage)).Appearing(whenShown: false).Into(out popup.IconGroupElement),
            // Its name, and what it was for: several may be announced one after the other.
            Column(
                    Stack(900, 200, Ribbon(null, 900).Into(out popup.AchievementTitleText)),
                    Paragraph(null, 900).InSize(40).Outlined(Palette.Ink).Tinted(Color.White).Aligned(Alignment.MiddleCenter)
                        .Named("Description").Into(out popup.DescriptionText))
                .Spaced(6).Appearing(delay: 0.15f, whenShown: false).Into(out popup.BottomTextGroupElement),
            Caption("TapToContinue").Outlined(Palette.Ink).Tinted(Color.White)
                .Appearing(delay: 0.4f, whenShown: false).Into(out popup.TapToContinueElement))
            .Spaced(20).With(new FadeGroup()).Into(out popup.FullCanvasGroup),
        Confetti().At(Alignment.LowerCenter, 0, -20).Into(out popup.Confetti)
            .Set(confetti => confetti.SceneObject.Add(new KillParticlesOnEnable { ParticleSystems = [confetti] })),
        Button.Anywhere(popup.OnContinueClick),
    ]);
}
