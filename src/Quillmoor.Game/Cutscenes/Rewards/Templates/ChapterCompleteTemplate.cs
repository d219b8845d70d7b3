/*
 * Builds the chapter-complete popup in code, as one tree of elements under a single Window call.
 * Each Into stores an element in a field of UIChapterCompleteRewardPopup, whose routines then
 * show, move and hide it. Parts marked Appearing with whenShown false wait for the popup to call
 * Appear. Small helpers make the parts that repeat, the bushes and the coin showers, from the few
 * values that differ.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Cutscenes;

/// <summary>The chapter's celebration: a headline over the dimmed ranch, the chapter's coins among bushes, Zoviz and Vodivo cheering.</summary>
internal static class ChapterCompleteTemplate
{
    /// <summary>
    /// Joined to TemplatesFolder this gives MailWindows/ChapterCompleteRewardPopup.
    /// ActionChapterReward.FindPopup builds its path from the letter's WindowName, so a letter
    /// reaches this template only when its WindowName equals this text.
    /// </summary>
    public const string Name = "ChapterCompleteRewardPopup";

    /// <summary>
    /// The popup uses fields such as TitleText, BushesRoot and ContinueButton without null checks,
    /// so their Into calls must stay; the three particle fields may be null. The coin number is one
    /// label stored in three fields, so hiding CoinsNumberElement also hides the text that counts
    /// down.
    /// </summary>
    [Template(UIChapterCompleteRewardPopup.TemplatesFolder + Name)]
    private static UIChapterCompleteRewardPopup ChapterComplete() => Window<UIChapterCompleteRewardPopup>(Name, popup =>
    [
        Make("Background", new Image { Color = Palette.Dusk }).Stretched().Into(out popup.Background),
        Make("Screenshot", new UIChapterCompleteScreenShot()),
        Layer("Bushes",
            Bush("map/bush", -760, 60, 1.2f), Bush("map/bush-flowering", -560, 20, 1), Bush("map/bush-flowering", 560, 20, 1),
            Bush("map/bush", 760, 60, 1.2f)).Into(out popup.BushesRoot),
        Headline().At(Alignment.UpperCenter, 0, -150).Into(out popup.TitleText),
        Glow(520).CenteredOn(Alignment.MiddleCenter, 0, 40).With(new FadeGroup()).Into(out popup.CoinHighlightGroup),
        Confetti().CenteredOn(Alignment.UpperCenter, 0, 0).Into(out popup.ConfettiPomble),
        Icon("ui/coin", 240).CenteredOn(Alignment.MiddleCenter, 0, 40).Appearing(whenShown: false).Into(out popup.CoinIconElement),
        Coins("CoinJump", speed: (700, 1200), direction: (55, 125), gravity: 1800).CenteredOn(Alignment.MiddleCenter, 0, 40).Into(out popup.CoinJump),
        Coins("CoinFlyIn", speed: (900, 1300), direction: (240, 300), gravity: 0).CenteredOn(Alignment.UpperCenter, 0, -40).Into(out popup.CoinFlyIn),
        Number("0").InSize(96).CenteredOn(Alignment.MiddleCenter, 0, -140).Appearing(whenShown: false)
            .Into(out popup.CoinsNumberElement).Into(out popup.CurrencyNumberText).Into(out popup.currencyNumber),
        Figure(CharacterTemplates.Jointed(Rig.Of("characters/heroine-front")).Hiding("eyes-closed").WithClips(CharacterMotions.PersonGraph.Clips), 420, 740, "wave")
            .With(new SkeletonGraphicsOnEnable()).At(Alignment.LowerLeft, 150, 40).Appearing(whenShown: false).Into(out popup.Character1Element),
        Figure(Rig.Of("characters/vodivo-side").Hiding("eyes-closed").WithClips(CharacterMotions.BirdGraph.Clips), 260, 260, "jump")
            .With(new SkeletonGraphicsOnEnable()).Mirrored().At(Alignment.LowerRight, -380, 60).Appearing(whenShown: false)
            .Into(out popup.Character2Element),
        Button.Main("LocationComplete.Continue", popup.ButtonContinueAction).Named("Continue").At(Alignment.LowerCenter, 0, 110)
            .Appearing(whenShown: false).Into(out popup.ContinueButtonElement).Into(out popup.ContinueButton),
    ]);

    /// <summary>A shower of the chapter's coins, which plays when it is switched on.</summary>
    private static ParticleEmitter Coins(string name, Spread speed, Spread direction, float gravity) => Make(name, new ParticleEmitter
    {
        Sprite = Art.Sprite("ui/coin"),
        Burst = 18,
        Duration = 0.3f,
        Lifetime = (0.8f, 1.3f),
        Speed = speed,
        Direction = direction,
        Size = (44, 70),
        Spin = (-180, 180),
        Gravity = gravity,
        Drag = 0.6f,
        AlphaOverLife = "0:1 0.7:1 1:0",
    });

    /// <summary>
    /// Size is 340 times the scale, so 1.2 gives 408. A bush must sit in the Bushes layer and be
    /// Appearing, because the popup's CreateWindow gathers the UIAppearingElements under BushesRoot
    /// and Opening brings in just those.
    /// </summary>
    private static Image Bush(string sprite, float x, float y, float scale) =>
        Icon(sprite, 340 * scale).At(Alignment.LowerCenter, x, y).Appearing(whenShown: false);
}
