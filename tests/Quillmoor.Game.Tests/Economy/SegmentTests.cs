/*
 * Checks when a segment built from a response entry counts the current player as belonging to it.
 * The player's side comes from the purchase history held by the storage controller, so a test that
 * needs a payment or a first start writes it there before it builds the segment and asks IsActive.
 * The Segment helper gives wide limits, which leaves the narrowed argument to decide the result.
 */
namespace Quillmoor.Game.Tests;

public sealed class SegmentTests : EconomyFixture
{
    private static IAPHistory History => StorageController.Instance.IAPHistory!;

    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(0, 1, 2, false)]
    [InlineData(10, 0, 10, false)]
    [InlineData(10, 10, 20, true)]
    public void A_payment_counts_from_its_lower_bound_to_below_its_upper_and_nothing_counts_as_the_cheapest(
        float paid, int min, int max, bool active)
    {
        // A row with paid 0 still records a purchase, so it passes as a depositor: 0 fits the
        // range 0 to 1 but not 1 to 2. A payment of 10 fits 10 to 20 but not 0 to 10.
        History.AddNewPurchase("pack", paid, 0);
        var segment = OfferSegment.CreateSegmentByResponse(Segment(depositor: true, valueMin: min, valueMax: max));
        Assert.Equal(active, segment.IsActive());
    }

    [Fact]
    public void A_player_who_never_paid_is_only_in_the_segments_of_those_who_never_paid()
    {
        Assert.True(OfferSegment.CreateSegmentByResponse(Segment(depositor: false)).IsActive());
        Assert.False(OfferSegment.CreateSegmentByResponse(Segment(depositor: true)).IsActive());
    }

    [Fact]
    public void Days_since_the_first_start_count_calendar_days()
    {
        var now = DateTimeUtils.GetCurrentTime();
        // Subtracting the remainder gives midnight UTC today, and 60 seconds less gives 23:59
        // yesterday. However few hours have passed, that is one calendar day, so a limit of 0 days
        // fails and 1 day passes.
        History.FirstLaunchUnixTime = now - now % 86_400 - 60;
        var (sameDay, nextDay) = (Segment(depositor: false, regMax: 0), Segment(depositor: false, regMax: 1));

        Assert.Equal(0, History.GetDaysWithoutPurchase());
        Assert.Equal((false, true), (OfferSegment.CreateSegmentByResponse(sameDay).IsActive(), OfferSegment.CreateSegmentByResponse(nextDay).IsActive()));
    }

    [Fact]
    public void Unknown_segments_are_not_active() => Assert.False(Game.SegmentsController.CheckSegments("nobody"));

    private static ResponseOffer.Segment Segment(bool depositor, int valueMin = 0, int valueMax = 1000, int regMin = 0, int regMax = 10_000) => new()
    {
        Id = "s",
        IsDepositor = depositor,
        LastDepositTimeMax = 10_000,
        LastDepositValueMin = valueMin,
        LastDepositValueMax = valueMax,
        MaxDepositValueTo = 1000,
        DaysFromRegistrationMin = regMin,
        DaysFromRegistrationMax = regMax,
        LevelMax = 10_000,
    };
}
