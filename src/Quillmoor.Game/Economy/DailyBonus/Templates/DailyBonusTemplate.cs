/*
 * Builds the daily bonus popup and the one day card that its row is filled from. The row starts
 * with no visible day: UIDailyBonusWindow.SetData copies the hidden card into the row for each day
 * and activates the copy. The Into calls fill the fields through which the window and
 * UIDailyBonusReward later reach these parts, and the reward's SetData switches them on or off by
 * the day's state.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Economy;

/// <summary>The daily bonus: a row of the streak's days, today's in gold with rays, and one button to collect.</summary>
internal static class DailyBonusTemplate
{
    /// <summary>
    /// Seven cards with their six gaps of 14 take 7 * 196 + 6 * 14 = 1456, just within the
    /// subtitle's 1480.
    /// </summary>
    private const float DayWidth = 196;
    private const float DayHeight = 290;

    [Template(WindowsPath + WINDOW_DAILY_BONUS)]
    private static UIDailyBonusWindow DailyBonus() => Popup<UIDailyBonusWindow>(WINDOW_DAILY_BONUS, window =>
        Frame(
            Ribbon("DailyRewards:Title"),
            Paragraph("DailyRewards:Subtitle", 1480).Aligned(Alignment.MiddleCenter),
            Row().Spaced(14).Named("Days").Into(out window._container),
            Day().Hidden().Into(out window._prefab),
            Button.Main("DailyRewards:Collect", window.CollectRewardButtonClick).Named("Collect").Twitching()).Spaced(30));

    /// <summary>A day: its card, title and count, and its product in the middle, which swells and flies off when collected.</summary>
    private static UIDailyBonusReward Day() => Part<UIDailyBonusReward>(day =>
    {
        // Made before the card, since the reward root shares its player and the card carries the
        // gift itself. The clip lasts 0.3 seconds and must stay well under the one second after
        // which the window collects without waiting for the gift.
        var gift = new UIDailyProduct { animController = new ClipPlayer(GiftOpen()) };
        day._gift = gift;
        // The reward root is both spawn and show position, so the product swells and leaves from
        // where it stands. SetData destroys the root's children at each filling, so nothing
        // lasting can be put under it.
        return Stack(DayWidth, DayHeight,
            Rays(360).Hidden().Into(out day._rays),
            Plate("ui/card").Stretched().Named("Background").Into(out day._notActualDayBg),
            Plate("ui/card-gold").Stretched().Named("TodayBackground").Hidden().Into(out day._actualDayBg),
            Heading().InSize(36).Sized(DayWidth - 20, 50).At(Alignment.UpperCenter, 0, -14).Named("Day").Into(out day._dayTitleNotActual),
            Title().InSize(40).Outlined(Palette.DarkGold).Sized(DayWidth - 20, 54).At(Alignment.UpperCenter, 0, -12).Named("Today").Hidden()
                .Into(out day._dayTitleActual),
            Space(150, 150).Named("Reward").At(Alignment.MiddleCenter, 0, -6).With(gift.animController)
                .Set(root => (gift.spawnPosition, gift.showPosition) = (root.Transform, root.Transform)).Into(out day._rewardRoot),
            Number().InSize(44).Sized(DayWidth - 20, 56).At(Alignment.LowerCenter, 0, 14).Named("Count").Hidden().Into(out day._counterNext),
            Number().InSize(48).Outlined(Palette.DarkGold).Sized(DayWidth - 20, 56).At(Alignment.LowerCenter, 0, 14).Named("TodayCount").Hidden()
                .Into(out day._counterActual),
            Sparkles(260).Hidden().Into(out day._particles),
            Icon("ui/check", 110).At(Alignment.LowerRight, -4, 6).Named("Check").Hidden().Into(out day._checkMark))
            .With(gift);
    });

    /// <summary>Today's product swells in its card before it sets off for its counter.</summary>
    private static Clip GiftOpen() => new Clip(UIAnimatedProduct.OPEN_GIFT_ANIMATION)
        .Track("", Channel.Scale, "0:1 0.15:1.3:OutQuad 0.3:1:InQuad");
}
