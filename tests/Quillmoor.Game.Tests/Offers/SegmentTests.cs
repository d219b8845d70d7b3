/*
 * Checks which players a segment lets in. A server record becomes an OfferSegment through
 * CreateSegmentByResponse, and IsActive compares it with the shared purchase history and saved
 * values; SegmentsController keeps a table of such records and answers by id. The Segment helper
 * sets bounds so wide that only the condition a test changes can decide the result.
 */
namespace Quillmoor.Game.Tests.Offers;

public sealed class SegmentTests : EconomyFixture
{
    private static IAPHistory History => StorageController.Instance.IAPHistory!;

    /// <summary>
    /// The lower bound is included and the upper is not: a payment of 10 misses 0 to 10 but fits 10
    /// to 20. In this way neighbouring segments can share a bound without both claiming a player.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(0, 1, 2, false)]
    [InlineData(10, 0, 10, false)]
    [InlineData(10, 10, 20, true)]
    public void A_payment_counts_from_its_lower_bound_to_below_its_upper_and_nothing_counts_as_the_cheapest(
        float paid, int min, int max, bool active)
    {
        // Recorded even when it is 0, because the segment asks for a depositor and a free purchase
        // is enough to be one.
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
        // Puts the first launch 60 seconds before today's midnight. At noon, for example, 12 hours
        // and 1 minute have passed: no full day without a purchase, but one calendar day since
        // registration.
        History.FirstLaunchUnixTime = now - now % 86_400 - 60;
        var (sameDay, nextDay) = (Segment(depositor: false, regMax: 0), Segment(depositor: false, regMax: 1));

        Assert.Equal(0, History.GetDaysWithoutPurchase());
        // With one calendar day counted, an upper bound of 0 fails and a bound of 1 holds. The
        // upper bound for days is therefore included, unlike the one for payments.
        Assert.Equal((false, true), (OfferSegment.CreateSegmentByResponse(sameDay).IsActive(), OfferSegment.CreateSegmentByResponse(nextDay).IsActive()));
    }

    [Fact]
    public void Unknown_segments_are_not_active() => Assert.False(Game.SegmentsController.CheckSegments("nobody"));

    [Fact]
    public void A_table_with_broken_records_keeps_the_good_ones()
    {
        ExpectError("UpdateSegments seg == null!");
        var segments = Game.SegmentsController;
        var good = Segment(depositor: false);

        // The broken records stand before the good one, so an update that gave up at the first of
        // them would lose "s".
        segments.UpdateSegments([null, new ResponseOffer.Segment { Id = null! }, good]);

        Assert.Equal((true, false), (segments.CheckSegments("s"), segments.CheckSegments("nobody")));
    }

    [Fact]
    public void Before_the_traffic_is_known_a_player_counts_as_costly_and_then_as_the_check_said()
    {
        // 0 means that the player's traffic has not been judged yet; until then the player is
        // treated as High.
        StorageController.Instance.SavesData.CustomValues.trafficCost = 0;
        var (cheap, dear) = (Traffic(TrafficSource.Low), Traffic(TrafficSource.High));
        var before = (cheap.IsActive(), dear.IsActive());

        // A reply with inuse false sets the traffic to Low and stores it in the saves. Both
        // segments were built before this call, so IsActive must read the value each time it is
        // asked.
        OfferSegment.ResponseFromGS(new SegmentAPiCheckResponse { inuse = false });

        Assert.Equal(((false, true), (true, false)), (before, (cheap.IsActive(), dear.IsActive())));
        Assert.Equal((int)TrafficSource.Low, StorageController.Instance.SavesData.CustomValues.trafficCost);
    }

    [Fact]
    public void The_segments_of_the_last_answer_serve_at_the_next_start_before_the_server_speaks()
    {
        var cached = Segment(depositor: false);
        cached.Id = "cached";
        // Must come before the new controller is built, since that controller is given no server
        // answer and can know "cached" only from the stored configuration.
        SegmentsController.SaveConfig([cached]);

        var restarted = new SegmentsController();

        Assert.True(restarted.CheckSegments("cached"));
    }

    private static OfferSegment Traffic(TrafficSource traffic)
    {
        var segment = Segment(depositor: false);
        segment.TrafficSource = (int)traffic;
        return OfferSegment.CreateSegmentByResponse(segment);
    }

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
