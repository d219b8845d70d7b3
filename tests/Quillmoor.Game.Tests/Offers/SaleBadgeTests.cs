/*
 * Hands the offers controller a server answer and checks what the player then meets: badges on the
 * map, the window behind a tapped badge, and the window that a timed offer brings up by itself.
 * HandleOffersResponse refreshes the badges, which are keyed by offer id. A window counts as
 * having come when it is visible or waiting in the queue, since a story scene can hold the screen.
 */
namespace Quillmoor.Game.Tests.Offers;

/// <summary>The badges that the map screen wears for the offers on sale.</summary>
public sealed class SaleBadgeTests : EconomyFixture
{
    private const int Hour = 3600;

    private static SpecialOffersController Offers => Game.SpecialOffers;

    /// <summary>
    /// Throws with a clear message when the map has no badge container, so a test does not fail
    /// later on a bare null.
    /// </summary>
    private static UISaleNotificationContainer Badges => SpecialOffersController.SaleBadges
        ?? throw new InvalidOperationException("The map screen has no place for sale badges.");

    [Fact]
    public void Each_top_offer_gets_a_badge_on_the_map_and_only_a_timed_one_counts_down()
    {
        // The end is 2 × 3600 + 300 = 7500 seconds away, which the badge shows as "02:05" in hours
        // and minutes. "lower" gets no badge, because only the top priority is advertised.
        Offers.HandleOffersResponse(null, [Offer("timed", 10, end: 2 * Hour + 5 * 60), Offer("open", 10), Offer("lower", 3)]);

        var badges = Badges.GetAllItems();
        Assert.Equal(["timed", "open"], badges.Keys);
        Assert.True(Badges.SceneObject.IsActive);
        var timed = (UISaleNotificationWithTimeElement)badges["timed"];
        var open = (UISaleNotificationWithTimeElement)badges["open"];
        Assert.Equal(("02:05", true), (timed._timerTextElement!.Text, timed._timerPlate!.IsActiveSelf));
        Assert.False(open._timerPlate!.IsActiveSelf);
        Assert.Equal("40%", open._percentTextElement!.Text);
    }

    [Fact]
    public void A_tapped_badge_goes_and_opens_its_offer_and_a_pass_with_nothing_to_sell_hides_them()
    {
        Offers.HandleOffersResponse(null, [Offer("open", 10)]);
        var badge = Badges.GetAllItems()["open"];

        badge.OnIconClick();

        Assert.False(badge.SceneObject.IsActiveSelf);
        // On a new ranch its story holds the screen, so the offer's window waits its turn.
        var popup = Windows.RequireWindow<UISpecialOfferPopup>("SpecialOfferPopup");
        Assert.True(popup.IsWindowVisible() || Windows.IsWaitingToOpen(popup));
        // The tap also records the offer as seen in the history, even if its window is still
        // waiting.
        Assert.True(StorageController.Instance.IAPHistory!.IsOfferViewed(Offers.GetByKey("open")));
        Offers.HandleOffersResponse(null, []);
        Assert.False(Badges.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_timed_offer_that_pops_up_by_itself_waits_for_the_story_scene_under_way_to_end()
    {
        var popup = Windows.RequireWindow<UISpecialOfferPopup>("SpecialOfferPopup");
        bool Comes() => popup.IsWindowVisible() || Windows.IsWaitingToOpen(popup);
        // Set before the offers arrive, so that the popup finds a scene already running when it
        // first wants to open.
        ActionManager.Instance.IsRunning = true;
        Offers.HandleOffersResponse(null, [Offer("timed", 10, end: 2 * Hour)]);
        // Gives the offer time to appear too early; without this wait the check below would pass
        // before anything could happen.
        RunSeconds(2);
        Assert.False(Comes(), "the offer came up in the middle of the scene");

        ActionManager.Instance.IsRunning = false;
        RunSeconds(1);
        Assert.True(Comes(), "the offer never came after the scene");
    }

    private static ResponseOffer Offer(string id, int priority, int end = 0) => ServerOffers.Offer(id, priority, end, percent: 40);
}
