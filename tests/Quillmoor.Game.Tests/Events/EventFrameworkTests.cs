/*
 * Checks how events are dated, loaded from a save, written back and scheduled by a response.
 * Templates come from the settings and carry no dates of their own in the controller tests; the
 * dates come from saved records, read in the EventController constructor, or from
 * AddEventsByResponse. Writing back goes through Update on the saved event data, which must not
 * lose records that the controller could not read.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class EventFrameworkTests : EconomyFixture
{
    private static long Now => DateTimeUtils.GetCurrentTime();

    /// <summary>
    /// Both bounds are exclusive. An event ending exactly now is neither available nor ended; it
    /// has ended once its end lies one second back.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false, false)]
    [InlineData(-10, 0, false, false)]
    [InlineData(-10, -1, false, true)]
    [InlineData(-10, 100, true, false)]
    public void An_event_runs_strictly_between_its_dates(long start, long end, bool available, bool ended)
    {
        var item = Event("e", Now + start, Now + end);
        Assert.Equal((available, ended), (item.IsAvailable(), item.IsEventEnd()));
    }

    [Fact]
    public void An_event_without_an_end_has_ended_and_a_far_end_is_held_in_range()
    {
        Assert.True(Event("e", 0, 0).IsEventEnd());
        // The seconds left do not fit an int here, so the result is held at int.MaxValue instead
        // of wrapping round.
        Assert.Equal(int.MaxValue, Event("e", 0, long.MaxValue / 2).GetSecondsLeft());
    }

    [Fact]
    public void A_failing_condition_keeps_an_event_out_within_its_dates()
    {
        // The dates alone would make the event available, so the condition decides the result.
        var item = Event("e", Now - 10, Now + 100);
        item.conditions = [new Always(false)];
        Assert.False(item.IsAvailable());
    }

    [Fact]
    public void Saved_events_come_back_with_their_state_and_ended_ones_are_ended_and_dropped()
    {
        var saved = StorageController.Instance.SavesData.eventData;
        // One record is still within its dates and the other ended a second ago. The constructor
        // restores the first with its started flag and removes the second from both the controller
        // and the saved list.
        saved.events = [Record("running", Now - 100, Now + 1000, started: true), Record("over", Now - 100, Now - 1)];
        var settings = Settings(Event("running", 0, 0), Event("over", 0, 0));

        var controller = new EventController(settings);

        var running = Assert.IsType<SpecialEventItem>(controller.GetByKey("running"));
        Assert.True(running.IsStarted() && running.Inited);
        Assert.False(controller.HasEvent("over"));
        Assert.Equal(["running"], saved.events.Select(record => record.id));
    }

    [Fact]
    public void Without_templates_the_saved_records_are_written_back_unchanged()
    {
        ExpectError("no settings loaded");
        var saved = StorageController.Instance.SavesData.eventData;
        // A balance of its own makes the record more than an id and dates, so a record rebuilt
        // from the base type would show up as a loss.
        var piggy = new EventData.SPiggyBankEvent { id = "PiggyBank", balance = 730, started = true, endDate = Now + 1000 };
        saved.events = [piggy];

        var controller = new EventController(null);
        saved.Update(controller);

        Assert.Equal(730, Assert.IsType<EventData.SPiggyBankEvent>(Assert.Single(saved.events)).balance);
    }

    [Fact]
    public void A_fault_part_way_through_loading_keeps_the_records_not_yet_read()
    {
        ExpectError("EventController load error");
        var saved = StorageController.Instance.SavesData.eventData;
        var (faulty, later) = (Record("faulty", Now - 100, Now + 1000), new EventData.SPiggyBankEvent { id = "later", balance = 40, endDate = Now + 1000 });
        // The order matters: the first record loads, the second throws, and the third is never
        // reached. All three must still be in the list after Update.
        saved.events = [Record("fine", Now - 100, Now + 1000), faulty, later];
        var broken = Event("faulty", 0, 0);
        broken.parts = [new Faulty()];

        var controller = new EventController(Settings(Event("fine", 0, 0), broken, Event("later", 0, 0)));
        saved.Update(controller);

        Assert.Equal(["fine", "faulty", "later"], saved.events.Select(record => record.id));
        // The same object is expected, because a record that was not read has to go back
        // untouched, including the balance that only its own type holds.
        Assert.Same(later, saved.events[2]);
    }

    [Fact]
    public void The_schedule_gives_its_dates_adds_what_runs_and_skips_what_is_over_or_unknown()
    {
        var controller = new EventController(Settings(Event("a", 0, 0), Event("b", 0, 0)));

        // Two entries name "a", and the later one wins, so the end becomes Now + 99. The entry for
        // "b" ended five seconds ago and "unknown" has no template, so neither is added.
        controller.AddEventsByResponse(
        [
            new ResponseEvent { Id = "a", Start = Now - 5, End = Now + 50 },
            new ResponseEvent { Id = "b", Start = Now - 50, End = Now - 5 },
            new ResponseEvent { Id = "unknown", Start = Now - 5, End = Now + 50 },
            new ResponseEvent { Id = "a", Start = Now - 5, End = Now + 99 },
        ]);

        Assert.Equal(["a"], controller.Events.Keys);
        Assert.Equal(Now + 99, controller.GetByKey("a")!.EndDate);
    }

    [Fact]
    public void A_schedule_entry_without_a_name_or_ending_before_it_starts_is_logged_and_leaves_a_running_event_alone()
    {
        ExpectError("cannot be read");
        var controller = new EventController(Settings(Event("a", 0, 0)));
        // A valid entry comes first, so that there is a running event for the bad entries to
        // disturb.
        controller.AddEventsByResponse([new ResponseEvent { Id = "a", Start = Now - 5, End = Now + 50 }]);

        // The first entry has its dates reversed; if it were applied, the end at Now - 5 would end
        // the running event at once. The second has no id to look up.
        controller.AddEventsByResponse(
        [
            new ResponseEvent { Id = "a", Start = Now + 50, End = Now - 5 },
            new ResponseEvent { Id = null!, Start = Now - 5, End = Now + 50 },
        ]);

        var running = controller.GetByKey("a")!;
        Assert.Equal((Now - 5, Now + 50, false), (running.StartDate, running.EndDate, running.IsEventEnd()));
    }

    private static SpecialEventItem Event(string id, long start, long end)
    {
        var item = DataAsset.Create<SpecialEventItem>();
        (item.id, item.StartDate, item.EndDate) = (id, start, end);
        return item;
    }

    private static SpecialEventSettings Settings(params EventItem[] items)
    {
        var settings = DataAsset.Create<SpecialEventSettings>();
        settings.items = [.. items];
        return settings;
    }

    private static EventData.SEvent Record(string id, long start, long end, bool started = false) =>
        new() { id = id, startDate = start, endDate = end, started = started };

    /// <summary>
    /// Fails only in Load, so initialising passes and the fault arises while a saved record is
    /// being read.
    /// </summary>
    private sealed class Faulty : EventPart
    {
        public override void OnInit()
        {
        }

        public override void Load(EventData.SEvent record) => throw new InvalidOperationException("unreadable");
    }

    private sealed class Always(bool state) : ConditionNode
    {
        public override bool GetState() => state;
    }
}
