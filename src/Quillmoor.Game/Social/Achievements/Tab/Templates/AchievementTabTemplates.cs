/*
 * Builds the widgets of the achievements tab and the map's button from the UI kit. Each public
 * method returns a component whose fields are filled while its tree is built, mostly by Into, so a
 * part that is moved or removed must keep its field assigned. List makes a single hidden row
 * through AchievementRow, which takes its cups, particles and tweens from the small helpers at the
 * end. The class keeps no state of its own, only the measures that these parts share.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Social;

/// <summary>The journal's list of achievements with its rows, and the map's achievements button.</summary>
internal static class AchievementTabTemplates
{
    private const float RowHeight = 190;
    private const float IconSize = 124;
    /// <summary>
    /// Width of the column with cups, rewards, claim button and check mark. The claim button takes
    /// all of it.
    /// </summary>
    private const float SideWidth = 180;
    private const float Gap = 10;
    /// <summary>
    /// Used twice: as the distance of the row's contents from the left edge, and on both sides when
    /// the text width is worked out.
    /// </summary>
    private const float Inset = 14;
    /// <summary>
    /// Three slots of 60 without spacing fill the side column's 180 exactly; a fourth would need
    /// narrower slots or a wider column.
    /// </summary>
    private const int RewardSlots = 3;
    /// <summary>
    /// Three cups with two gaps of 4 take 146 of the side column's 180. In height, a cup of 46
    /// above the claim button's 96 leaves 8 of the column's 150.
    /// </summary>
    private const float CupSize = 46;

    /// <summary>The scrolling list; its rows are copies of the hidden row beside it.</summary>
    public static UIAchievements List(float width, float height) => Part<UIAchievements>(list =>
    {
        var scroll = Scroll(width, height, Column().Spaced(12).Padded(new Insets(0, 8, 0, 8))).Into(out list._scroll);
        // Rows belong under the scroll's content, so the list component is given that object as
        // their parent.
        list._achievementsRootObject = scroll.Content;
        // The template stands beside the scroll and not in its content, so the content holds only
        // real rows. A list 830 wide gets rows of 800.
        return Column(scroll, AchievementRow(width - 30).Hidden().Into(out list._template)).Named("AchievementList");
    });

    /// <summary>The tab's part of the journal's bookmark.</summary>
    public static UIAchievementsTab Tab(Toggle toggle) => toggle.SceneObject.Add(new UIAchievementsTab { _toggle = toggle });

    /// <summary>The map's button, which shines while an unlock waits to be shown.</summary>
    public static UIAchievementIcon MapIcon(float size = 120) => Part<UIAchievementIcon>(icon =>
        Button.Of(Stack(size, size,
                    Glow(size * 1.6f).Named("Shine").Pulsing(0.1f).Hidden().Into(out icon.shine),
                    Icon("icons/medal-gold", size)), icon.OnButtonClick)
            .Named("AchievementsButton")
            .With(new UIStandardButtonAnimation { PeriodicTwitching = false }).Set(button => icon.buttonAnimation = button.SceneObject.Require<UIStandardButtonAnimation>()));

    /// <summary>
    /// At a width of 800 the words get 448: 800 less two insets of 14, the icon's 124, the side
    /// column's 180 and two gaps of 10. A width of 352 or less would leave them nothing.
    /// </summary>
    private static UIAchievementElement AchievementRow(float width) => Part<UIAchievementElement>(row =>
    {
        // The words take what the icon and the claim leave of the row, so that the claim stays inside the row's card at either side.
        var textWidth = width - 2 * Inset - IconSize - SideWidth - 2 * Gap;
        // Several parts share one place and begin in different states: the coloured and grey icons
        // lie in the same stack, and the next rewards, the claim button and the check mark all sit
        // at the lower centre. The last two start hidden, so whoever shows one must hide what it
        // would cover.
        return Stack(width, RowHeight,
            Plate("ui/card").Stretched(),
            Make("Reward", new FadeGroup()).Stretched().Hidden().Into(out row._rewardGroup),
            Row(
                    Stack(IconSize, IconSize,
                        Porthole(Icon(null, 100).Into(out row._image), IconSize).Into(out row._imageRoot),
                        Porthole(Icon(null, 100).Set(grey => grey.Material = Material.Grey).Into(out row._imageGray), IconSize)
                            .Into(out row._imageGrayRoot)),
                    Column(
                            Heading().InSize(30).Wide(textWidth).Aligned(Alignment.MiddleLeft).Into(out row._header),
                            Paragraph(null, textWidth).InSize(26).Aligned(Alignment.MiddleLeft).Into(out row._description),
                            Row(
                                    ProgressBar(180).Tall(30).Into(out row._progressSlider),
                                    Caption().Named("Progress").Into(out row._progressText))
                                .Spaced(8).Named("ProgressBar").Into(out row._progressBarRootObject))
                        .Spaced(6).Aligned(Alignment.MiddleLeft),
                    Stack(SideWidth, 150,
                        Cups(row).At(Alignment.UpperCenter),
                        Row(Enumerable.Range(0, RewardSlots).Select(_ => Stack(60, 76, RewardWidgets.RewardRow("ui/coin").Scaled(0.4f)
                                .CenteredOn(Alignment.MiddleCenter)))).Spaced(0)
                            .Named("NextRewards").At(Alignment.LowerCenter).Set(rewards =>
                                row._rewards = [.. rewards.SceneObject.GetAllInChildren<UIRewardItem>()])
                            .Into(out row._rewardInfoRootObject),
                        Button.Main("Achievements.Claim", row.OnGetRewardButtonClick).Named("Claim").Sized(SideWidth, 96).At(Alignment.LowerCenter)
                            .Hidden().Into(out row._getRewardButton),
                        Icon("ui/check", 110).Named("Done").At(Alignment.LowerCenter).Hidden().Into(out row._checkImage)))
                .Spaced(Gap).At(Alignment.MiddleLeft, Inset),
            UnlockParticles().Into(out row.UnlockParticles))
        .Named("Achievement")
        .Set(_ => (row.GetRewardButtonAppearanceSet, row.GetRewardButtonClickSet, row.RewardPanelAppearanceSet, row.CupAppearanceSet) =
            (Pop(0.35f), Squash(), Pop(0.3f), Pop(0.3f)));
    });

    /// <summary>
    /// All three cups are built for every row, and each has its own field, so that they can be
    /// switched one by one; the surrounding row can be hidden as a whole.
    /// </summary>
    private static LayoutRect Cups(UIAchievementElement row) =>
        Row(
                Icon("icons/cup-bronze", CupSize).Into(out row._bronzeCup),
                Icon("icons/cup-silver", CupSize).Into(out row._silverCup),
                Icon("icons/cup-gold", CupSize).Into(out row._goldCup))
            .Spaced(4).Named("Cups").Into(out row._cupsRootObject).LayoutRect;

    /// <summary>
    /// The offset of 76 is the centre of the icon, the inset of 14 plus half of 124, and must
    /// follow if either changes. The burst waits to be started, since it does not play on enable.
    /// </summary>
    private static ParticleEmitter UnlockParticles() => Make("Unlock", new ParticleEmitter
    {
        Sprites = [Art.Sprite("effects/star"), Art.Sprite("effects/spark")], Colors = [Palette.Gold, Color.White], PlaysOnEnable = false,
        Burst = 16, Duration = 0.2f, Lifetime = (0.4f, 0.8f), Speed = (120, 360), Size = (20, 40), Spin = (-180, 180),
    }).At(Alignment.MiddleLeft, 76, 0);

    /// <summary>
    /// The keys are offsets from the resting scale: the part grows from nothing (-1) to 12 percent
    /// too large at 0.6 of the time, then settles at 0. With 0.35 seconds the peak comes at 0.21.
    /// Each call makes a new set, so rows do not share one.
    /// </summary>
    private static LocalTweenSet Pop(float seconds) => new()
    {
        Duration = seconds,
        ScaleX = Curve.Smooth((0, -1), (0.6f, 0.12f), (1, 0)),
        ScaleY = Curve.Smooth((0, -1), (0.6f, 0.12f), (1, 0)),
    };

    /// <summary>
    /// Starts and ends at the resting scale, so it suits a button already in view: it shrinks to 88
    /// percent after 0.075 seconds and then recovers.
    /// </summary>
    private static LocalTweenSet Squash() => new()
    {
        Duration = 0.25f,
        ScaleX = Curve.Smooth((0, 0), (0.3f, -0.12f), (1, 0)),
        ScaleY = Curve.Smooth((0, 0), (0.3f, -0.12f), (1, 0)),
    };
}
