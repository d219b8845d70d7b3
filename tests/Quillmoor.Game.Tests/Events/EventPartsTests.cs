/*
 * Checks the event parts against real windows and the stored progress of a line. Event builds an
 * item that is within its dates and holds the given parts; Init then lets the parts take effect,
 * and windows are loaded before or after it as the case requires. Progress is set by writing the
 * stored level of the line, and rewards are read back as coins.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Game.Tests.Events;

/// <summary>The parts that events share: check points on a line, panels in other windows, the popup's stage rewards, and countdowns.</summary>
public sealed class EventPartsTests : EconomyFixture
{
    private const string Line = "Meadow";

    private static long Now => DateTimeUtils.GetCurrentTime();

    /// <summary>
    /// The check points are 5, 10 and 15. Level 12 falls back to 10, level 4 has reached none and
    /// stays, and level 15 stands on one and stays.
    /// </summary>
    [Theory]
    [InlineData(12, 10)]
    [InlineData(4, 4)]
    [InlineData(15, 15)]
    public void A_lost_level_sends_the_player_back_to_the_last_check_point_reached(int level, int after)
    {
        var part = DataAsset.Create<CheckPointLevelEventPart>();
        (part.match3Data, part.checkPoints) = (new AdditionalMatch3Data { type = Match2Type.Event, key = Line, level = 20 }, [5, 10, 15]);
        Game.GetMatch3Data(Line, Match2Type.Event).level = level;

        part.TryReturnToCheckPoint();

        Assert.Equal(after, Game.GetMatch3Level(Line, Match2Type.Event));
    }

    [Fact]
    public void Panels_reach_a_window_registered_later_open_with_it_and_go_when_the_event_ends()
    {
        var panel = Templates.BuildAsleep(() => Popup<UIEventWindow>("MeadowPanel", _ => Frame(Space(300, 200))));
        var info = new UIEventWindowInfo
        {
            m_WindowId = "Host", m_RootId = "Panels", m_AutoOpen = true, m_Active = false,
            m_Windows = [new AssetBundleUIEventWindowObject { component = panel }],
        };
        var item = Event(new UIEventPart { m_Parts = [info] });
        // Initialised before the host window exists, so the panel has to be attached when the host
        // is registered, under its root named "Panels".
        item.Init();

        var host = Load(() => Hud<UISimpleWindow>("Host", hud => [Layer("Panels").Set(root => hud.AdditionalRoots.Add(root))]));
        var attached = Assert.IsType<UIEventWindow>(Windows.FindWindow("MeadowPanel"));
        Assert.Same(item, attached.Item);
        host.OpenWindow();
        RunSeconds(Animation);
        Assert.True(attached.IsWindowVisible());

        // The host is closed and opened again after the end, because a panel left attached would
        // open with it.
        item.EndEvent();
        host.CloseWindow();
        host.OpenWindow();
        Assert.Null(Windows.FindWindow("MeadowPanel"));
    }

    [Fact]
    public void The_events_of_a_cleared_controller_attach_no_more_panels()
    {
        var panel = Templates.BuildAsleep(() => Popup<UIEventWindow>("MeadowPanel", _ => Frame(Space(300, 200))));
        var info = new UIEventWindowInfo { m_WindowId = "Host", m_RootId = "Panels", m_Windows = [new AssetBundleUIEventWindowObject { component = panel }] };
        var item = Event(new UIEventPart { m_Parts = [info] });
        var settings = DataAsset.Create<SpecialEventSettings>();
        settings.items = [item];
        // The saved record supplies the dates and makes the constructor bring the event to life.
        // The check of Inited below matters, since an event that never started would attach no
        // panel either.
        StorageController.Instance.SavesData.eventData.events = [new EventData.SEvent { id = "Meadow", startDate = Now - 10, endDate = Now + 1000 }];
        var controller = new EventController(settings);
        Assert.True(controller.GetByKey("Meadow")!.Inited);

        // Cleared before the host is loaded, so an event still listening for new windows would
        // attach its panel to it.
        controller.Clear();
        Load(() => Hud<UISimpleWindow>("Host", hud => [Layer("Panels").Set(root => hud.AdditionalRoots.Add(root))]));

        Assert.Null(Windows.FindWindow("MeadowPanel"));
    }

    [Fact]
    public void Each_opening_of_the_popup_grants_the_earliest_stage_reward_reached()
    {
        var line = DataAsset.Create<LevelEventPart>();
        line.match3Data = new AdditionalMatch3Data { type = Match2Type.Event, key = Line, level = 10 };
        var rewards = DataAsset.Create<RewardPart>();
        rewards.rewards = [Stage(2, 30), Stage(4, 50), Stage(6, 70)];
        var item = Event(line, rewards);
        item.Init();
        // Stored level 5 means four completed levels, so the stages at 2 and 4 are reached and the
        // one at 6 is not.
        Game.GetMatch3Data(Line, Match2Type.Event).level = 5;
        var popup = Load(() => Popup<UISpecialEventPopup>("MeadowPopup", _ => Frame(Space(300, 200))));
        popup.Init(item);
        var before = Coins;

        // One opening pays one stage, the earliest not yet received: 30 first, then 50. The third
        // finds no further stage reached, so the total stays at 80.
        popup.OpenWindow();
        Assert.Equal(before + 30, Coins);
        popup.CloseWindow();
        RunSeconds(Animation);
        popup.OpenWindow();
        popup.CloseWindow();
        RunSeconds(Animation);
        popup.OpenWindow();

        Assert.Equal(before + 80, Coins);
        Assert.Equal([true, true, false], rewards.rewards.Select(stage => stage.Received));
        Assert.Equal(4, line.Progress);
    }

    [Theory]
    [InlineData(93784, "1d 2h")]
    [InlineData(3725, "1h 2m")]
    [InlineData(59, "0m 59s")]
    [InlineData(-5, "0m 0s")]
    public void A_countdown_shows_its_two_largest_units(int seconds, string text) => Assert.Equal(text, EventTimeText.Of(seconds));

    [Fact]
    public void An_icon_whose_countdown_runs_out_shows_dots_and_tells_its_event_once()
    {
        var item = new CountedEvent { id = "Soon", StartDate = Now - 10, EndDate = Now + 2 };
        var icon = Show(() => Part<UIEventNotification>(part => Amount().Into(out part.timerTextElement).With(new UIUpdater()).Into(out part.timerUpdater)));
        icon.Init(item);

        // Four seconds run past an end that is two seconds away, so the countdown has time to
        // report its end again if it did not stop.
        RunSeconds(4);

        Assert.Equal(("...", 1), (icon.timerTextElement!.Text, item.TimerEnds));
    }

    private static SpecialEventItem Event(params EventPart[] parts)
    {
        var item = DataAsset.Create<SpecialEventItem>();
        (item.id, item.StartDate, item.EndDate, item.parts) = ("Meadow", Now - 10, Now + 1000, [.. parts]);
        return item;
    }

    private static RewardEventData Stage(int level, int coins) => new() { level = level, pack = PackOf(CoinsProduct(coins, CurrencySource.Event)) };

    /// <summary>
    /// Counts the calls without passing them to the base class, so the test sees only how often the
    /// icon reports the end.
    /// </summary>
    private sealed class CountedEvent : SpecialEventItem
    {
        public int TimerEnds { get; private set; }

        public override void NotificationTimerEnd() => TimerEnds++;
    }
}
