/*
 * Runs a small made-up story through the shared QuestSystem registry and a building on the map,
 * checking unlocks, day changes, build timers and the save record. The constructor replaces the
 * registry's content with that story before each test. Tests then complete quests or start the
 * barn's build, move the clock by hand and run frames so that the game reacts. Quest objects
 * belong to one reading of the story, so after ReadStory they have to be looked up again.
 */
using BuildingState = Quillmoor.World.Building.State;
using QuestState = Quillmoor.Quests.Quest.State;

namespace Quillmoor.Game.Tests.Quests;

/// <summary>The story's way through quests, days and build timers, and how it comes back from the save.</summary>
public sealed class QuestSystemTests : MapFixture
{
    /// <summary>
    /// Two days. The barn waits for the gate and the well; the fence ends the first day and opens the orchard of the second, whose
    /// morning starts by itself; the orchard ends the last day of the story.
    /// </summary>
    private const string Story = """
        <quests><mainstory><chapter id="training" locationindex="1">
          <day>
            <quest id="Gate" questsOnStart="" questsOnFinish="Barn,Fence" />
            <quest id="Well" questsOnStart="" questsOnFinish="Barn" />
            <quest id="Barn" priceStars="1" duration="600" questsOnStart="" questsOnFinish="" />
            <quest id="Fence" questsOnStart="" questsOnFinish="NEXTDAY,Morning,Orchard" />
          </day>
          <day>
            <quest id="Morning" autostart="true" questsOnStart="" questsOnFinish="" />
            <quest id="Orchard" questsOnStart="" questsOnFinish="NEXTDAY" />
          </day>
        </chapter></mainstory></quests>
        """;

    /// <summary>
    /// Name of the map building that the Barn quest builds; the quest's id and the building's name
    /// are separate keys.
    /// </summary>
    private const string BarnBuilding = "L1_Barn";

    public QuestSystemTests()
    {
        ReadStory();
        RunSeconds(Animation);
    }

    private static QuestSystem Registry => QuestSystem.Instance;

    /// <summary>
    /// The building on the map, not the quest of the same name, which comes from Find("Barn"). It
    /// is looked up on each use, so its state is always the current one.
    /// </summary>
    private static Building Barn => GameController.Instance.Locations.GetBuildingByName(BarnBuilding)!;

    [Fact]
    public void Quests_open_once_every_list_naming_them_has_opened_them_and_the_days_follow_one_another()
    {
        // Gate and Well are named in no questsOnFinish list, so both are open from the start.
        Assert.Equal("Gate Well", Open());
        // Despite the method's name, the quest returned here is still open: Gate has not been
        // completed yet.
        Assert.Equal("Gate", Registry.GetLastCompleteQuest()?.Id);

        Find("Gate").Complete();
        // Two lists name Barn, Gate's and Well's, so one completion leaves it locked. Fence is
        // named by Gate alone and opens at once.
        Assert.Equal((QuestState.Locked, "Well Fence"), (Find("Barn").Status, Open()));
        Find("Well").Complete();
        Assert.Equal("Barn Fence", Open());

        Find("Fence").Complete();
        // Fence's list holds NEXTDAY as well as quest ids: the day goes from 1 to 2, and Morning,
        // being autostart, is complete without any call from the test.
        Assert.Equal((2, QuestState.Complete), (Registry.GetCurrentChapter()!.CurrentDayId, Find("Morning").Status));
        // Barn was left unbuilt on the first day and stays open on the second.
        Assert.Equal("Barn Orchard", Open());

        // The last day of the last chapter has nowhere to go.
        Find("Orchard").Complete();
        Assert.Equal(("training", 2, 2), (Registry.CurrentChaperId, Registry.GetCurrentChapter()!.CurrentDayId, Registry.GetDayCountUntillActive()));
    }

    [Fact]
    public void The_storys_place_is_the_first_quest_still_to_buy_not_one_under_construction()
    {
        Find("Gate").Complete();
        Find("Well").Complete();
        StartBarn();

        // Barn stands before Fence in the story but is already being built, so it is passed over.
        Assert.Equal("Fence", Registry.GetLastCompleteQuest()?.Id);
    }

    [Fact]
    public void A_build_runs_its_time_then_waits_for_a_tap_and_its_skip_is_paid_in_coins()
    {
        var barn = StartBarn();
        Assert.Equal((BuildingState.Building, barn), (Barn.CurrentState, Barn.Parent));
        Assert.Equal(600, barn.GetRemainingTime());

        // One second past the 600 of the build. Moving the clock is not enough by itself; the
        // frames that follow let the game notice that the time is up.
        Clock.Skip(TimeSpan.FromSeconds(601));
        RunFrames(2);
        // The quest stays in Building while the building waits for its tap; only the timer has
        // ended, with its end time reset to 0.
        Assert.Equal((BuildingState.WaitingForButton, QuestState.Building, false, 0), (Barn.CurrentState, barn.Status, barn.TimerActive, barn.GetEndTime()));

        // A fresh story gives a new quest with its full 600 seconds, so 540 are left once the
        // clock has moved by 60.
        var other = StartBarn(afresh: true);
        Clock.Skip(TimeSpan.FromSeconds(60));
        var price = other.GetSkipPrice();
        Assert.True(price > 0, "Nine minutes of build cost something to skip.");
        SetCoins(price);

        Assert.True(other.SkipTimer());
        // The purse held exactly the price, so a balance of 0 shows that the whole price was
        // taken, once.
        Assert.Equal((0, BuildingState.WaitingForButton, 0), (Coins, Barn.CurrentState, other.Duration));

        // The skip before emptied the purse, so this one cannot be paid and must leave the build
        // untouched.
        var unpaid = StartBarn(afresh: true);
        Assert.False(unpaid.SkipTimer(), "Without coins the skip is refused.");
        Assert.Equal((BuildingState.Building, 600, true), (Barn.CurrentState, unpaid.Duration, unpaid.TimerActive));
    }

    /// <summary>A save taken at some point of the story, read back into a registry fresh from the quests file.</summary>
    [Theory]
    [InlineData("building")]
    [InlineData("built")]
    [InlineData("next day")]
    public void The_story_comes_back_from_its_save_as_it_was(string moment)
    {
        Find("Gate").Complete();
        Find("Well").Complete();
        var barn = StartBarn();
        if (moment == "built")
        {
            Clock.Skip(TimeSpan.FromSeconds(700));
            RunFrames(2);
        }

        if (moment == "next day")
            Find("Fence").Complete();
        // Time passes before the save is taken, so an unfinished build has 500 seconds left, and a
        // timer wrongly restarted at 600 would show.
        Clock.Skip(TimeSpan.FromSeconds(100));
        var remaining = barn.GetRemainingTime();

        var record = new QuestData();
        record.Update();
        ReadStory();
        record.Apply();

        // ReadStory replaced the quest objects, so the earlier variable points at a quest no
        // longer in the registry.
        barn = Find("Barn");
        Assert.Equal((QuestState.Building, BarnBuilding, barn), (barn.Status, barn.TimedBuilding, Barn.Parent));
        Assert.Equal(moment == "next day" ? (2, "Orchard") : (1, "Fence"), (Registry.GetCurrentChapter()!.CurrentDayId, Open()));
        if (moment == "built")
        {
            RunFrames(2);
            Assert.Equal((BuildingState.WaitingForButton, 0), (Barn.CurrentState, barn.GetEndTime()));
        }
        else
        {
            Assert.True(barn.TimerActive && barn.GetRemainingTime() == remaining, "The build goes on with the time it had left.");
        }
    }

    [Fact]
    public void A_quest_being_built_stays_built_even_when_a_later_saved_quest_opens_it_again()
    {
        // Barn is listed ahead of Gate and Well on purpose: applying their completion afterwards
        // would open Barn again and lose the build if its state were not kept. "Gone" names a
        // quest the story does not have.
        var record = new QuestData
        {
            quests =
            [
                new() { Name = "Barn", State = QuestState.Building, TimedBuilding = BarnBuilding, EndTime = Quest.GetCurrentTimestamp() + 60 },
                new() { Name = "Gate", State = QuestState.Complete },
                new() { Name = "Well", State = QuestState.Complete },
                new() { Name = "Gone", State = QuestState.Complete },
            ],
        };
        // This record is written by hand and goes through Init before Apply; the one in the
        // round-trip test is filled by Update instead.
        record.Init();
        record.Apply();

        Assert.Equal((QuestState.Building, true, 60), (Find("Barn").Status, Find("Barn").TimerActive, Find("Barn").GetRemainingTime()));
        Assert.Equal("Fence", Open());

        record.Update();
        Assert.DoesNotContain(record.quests, quest => quest.NameId.StringID == "Gone");
    }

    private static int Coins => GameController.Instance.GetCurrency(SoftCurrencyType.Coins);

    private static void SetCoins(int coins)
    {
        // Only the difference is added or spent: from 50 coins, a target of 20 spends 30.
        if (coins > Coins)
            GameController.Instance.AddCurrency(coins - Coins, SoftCurrencyType.Coins);
        else
            GameController.Instance.TrySpendCoins(Coins - coins, PurchaseCategory.Quests, "");
    }

    private static Quest Find(string id) => Registry.GetQuestByName(id)!;

    /// <summary>
    /// Ids of the available quests in the registry's order, joined by spaces; locked, building and
    /// complete ones are left out.
    /// </summary>
    private static string Open() => string.Join(' ', Registry.AllQuests.Values.Where(quest => quest.Status == QuestState.Available).Select(quest => quest.Id));

    private static void ReadStory()
    {
        // The registry is a singleton shared between tests, so its collections are emptied before
        // reading; otherwise quests from an earlier reading would remain.
        var registry = Registry;
        (registry.Chapters, registry.EventPacks, registry.AnimalAreaPacks, registry.AllQuests, registry.AllQuestGroups) = ([], [], [], [], []);
        registry.ReadXml(Story);
    }

    /// <summary>Starts the barn's build as its cutscene would. Afresh, the story is read again first.</summary>
    private Quest StartBarn(bool afresh = false)
    {
        if (afresh)
            ReadStory();

        var barn = Find("Barn");
        // The status is set directly, so the build starts even when Gate and Well are not
        // complete, as after a fresh reading. The building's name is set before the timer starts,
        // which puts that building into its Building state.
        barn.Status = QuestState.Building;
        barn.TimedBuilding = BarnBuilding;
        barn.StartTimer();
        return barn;
    }
}
