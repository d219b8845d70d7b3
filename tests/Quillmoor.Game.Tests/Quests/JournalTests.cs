/*
 * Drives the journal window on the map as a player does, with taps and passing time, and compares
 * its cards with the state of the quests and the stars in hand. The constructor swaps the game's
 * quests for the small day in Day; the tests then find quests with Find, set the stars by adding a
 * difference and open the window with OpenJournal. Quests, currency and windows live in shared
 * instances, so the quests must be replaced before the journal builds its cards. Animations need
 * their seconds run before their result is read.
 */
using System.Globalization;

namespace Quillmoor.Game.Tests.Quests;

/// <summary>The journal on the map: its cards for a day of quests, and what their buttons do.</summary>
public sealed class JournalTests : MapFixture
{
    /// <summary>A day: a priced quest, a free one, and a group of two whose first takes time.</summary>
    private const string Day = """
        <quests><mainstory><chapter id="training" locationindex="1"><day>
          <quest id="Fence" icon="map/fence" priceStars="2" questsOnStart="" questsOnFinish="" />
          <quest id="Well" questsOnStart="" questsOnFinish="" />
          <quest id="BarnWalls" groupId="Barn" priceStars="1" duration="600" questsOnStart="" questsOnFinish="BarnRoof" />
          <quest id="BarnRoof" groupId="Barn" priceStars="1" questsOnStart="" questsOnFinish="" />
        </day></chapter></mainstory></quests>
        """;

    public JournalTests()
    {
        // The launch in the base constructor has already loaded the game's own quests. Emptying
        // the collections first leaves just those of Day after ReadXml, so that the tests can
        // count cards and progress exactly.
        var quests = QuestSystem.Instance;
        (quests.Chapters, quests.EventPacks, quests.AnimalAreaPacks, quests.AllQuests, quests.AllQuestGroups) = ([], [], [], [], []);
        quests.ReadXml(Day);
        RunSeconds(Animation);
    }

    private static UIQuestJournalWindow Journal => Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);

    /// <summary>
    /// Tests reach a wanted balance with AddCurrency(wanted - Stars): with 5 in hand and 3 wanted,
    /// that adds -2.
    /// </summary>
    private static int Stars => GameController.Instance.GetCurrency(SoftCurrencyType.Stars);

    /// <summary>
    /// An id that names no quest gives null here, and the test fails where it first uses the
    /// result.
    /// </summary>
    private static Quest Find(string id) => QuestSystem.Instance.GetQuestByName(id)!;

    [Fact]
    public void The_journal_button_opens_a_card_for_each_group_with_something_to_do_and_the_day_s_progress()
    {
        Find("Well").Complete();
        OpenJournal();

        // Well is done and has no card. The Barn group gives one card, for BarnWalls, since
        // BarnRoof opens when BarnWalls finishes.
        Assert.Equal(["Fence", "BarnWalls"], Journal.questJournal.questsContainer.Cards.Select(card => card.Quest.Id));
        var progress = Journal.questJournal.dailyQuestProgress.SceneObject.Require<Slider>();
        // The bar counts quests and not cards: four in Day, both of the Barn group among them,
        // with Well the one done.
        Assert.Equal((4f, 1f), (progress.Max, progress.Value));
        Assert.True(Player.Sees("Fence/Start") && !Player.Sees("Fence/Finish"), "A priced quest offers its price, and no finish.");
    }

    [Fact]
    public void Paying_the_star_price_starts_the_quest_closes_the_journal_and_refuses_other_starts_for_a_second()
    {
        // Three stars pay for Fence, at 2, and leave 1, the price of BarnWalls. So when BarnWalls
        // is refused below, it is not for want of stars.
        GameController.Instance.AddCurrency(3 - Stars, SoftCurrencyType.Stars);
        OpenJournal();

        Player.Click("Fence/Start");
        Assert.True(Journal.questJournal.IsStartingQuest);
        // This run has to end after the journal has shut but before starts are taken again. A
        // longer one would let the call below start BarnWalls.
        RunSeconds(1.3f);

        Assert.Equal((1, Quillmoor.Quests.Quest.State.Complete), (Stars, Find("Fence").Status));
        Assert.False(Journal.IsWindowVisible());
        // The journal is hidden by now and its cards take no tap, so the button's handler is
        // called directly.
        Journal.questJournal.OnButtonComplete(Journal.questJournal.questsContainer.Cards.First(card => card.Quest.Id == "BarnWalls"));
        Assert.Equal(Quillmoor.Quests.Quest.State.Available, Find("BarnWalls").Status);

        RunSeconds(1);
        Assert.False(Journal.questJournal.IsStartingQuest);
    }

    [Fact]
    public void The_cards_that_move_up_as_a_done_card_goes_take_no_tap_until_they_have_settled()
    {
        FinishFenceWhileTheJournalIsShut();

        // The done card shrinks away after the journal has opened; a tap aimed before the rows moved comes just after.
        Player.Click("JournalButton");
        Player.WaitUntilGone("Fence");
        // One more frame after the card has gone lets the rows move up, so that the price is
        // measured in its new place.
        Player.Frames(1);
        var barn = Journal.questJournal.questsContainer.Cards.Single(card => card.Quest.Id == "BarnWalls");
        // The point is measured once and used for both taps. The first is refused and the second
        // taken, so the time between them is the one thing that differs.
        var start = barn.SceneObject.GetAllInChildren<UICurrencyItem>().First(price => price.SceneObject.IsActive).LayoutRect.ScreenRect().Center;
        Player.Click(start);
        RunSeconds(1.3f);
        // The 1.3 seconds are as long as the second tap gets to take effect, so an unchanged quest
        // and all 3 stars show that the first tap was dropped and not merely late.
        Assert.Equal((Quillmoor.Quests.Quest.State.Available, 3), (Find("BarnWalls").Status, Stars));

        Player.Click(start);
        RunSeconds(1.3f);
        // BarnWalls has a duration of 600, so starting it leads to Building and not straight to
        // Complete. Its price of 1 leaves 2 of the 3 stars.
        Assert.Equal((Quillmoor.Quests.Quest.State.Building, 2), (Find("BarnWalls").Status, Stars));
    }

    [Fact]
    public void The_first_card_s_hand_waits_for_a_done_card_to_go_and_then_points_at_the_card_in_its_place()
    {
        FinishFenceWhileTheJournalIsShut();

        Player.Click("JournalButton");
        RunSeconds(Animation);
        // This query is not run here but at each assertion that reads it: first while the done
        // card is still shrinking, then after it has gone. Turning it into a list would freeze the
        // first answer and break the last check.
        var hands = Journal.questJournal.questsContainer.Cards.Where(card => card.completeButtonHint.IsActiveSelf).Select(card => card.Quest.Id);
        Assert.True(Player.Sees("Fence"), "the done card is still going");
        Assert.Empty(hands);

        Player.WaitUntilGone("Fence");
        Player.Frames(1);
        Assert.Equal(["Well"], hands);
    }

    /// <summary>
    /// The amount is read by the kind of reward: 100 coins and one booster are counts, while 1800
    /// for the lives shows as 30 minutes and so is in seconds.
    /// </summary>
    [Theory]
    [InlineData("Coins", 100, "100", "EN")]
    [InlineData("Coins", 100, "100", "DE")]
    [InlineData("BoosterBombLine", 1, "x1", "EN")]
    [InlineData("InfinityLives", 1800, "30 мин", "RU")]
    public void A_quest_s_reward_shows_on_its_card_and_its_start_grants_it(string reward, int amount, string shown, string language)
    {
        // A false answer is let pass for EN alone. For DE and RU the switch must succeed, or the
        // case would be checked in the wrong language.
        Assert.True(Language.SwitchLanguage(language) || language == "EN");
        // The event and animal area packs need no emptying here: the constructor has emptied them,
        // and Day holds none.
        var quests = QuestSystem.Instance;
        (quests.Chapters, quests.AllQuests, quests.AllQuestGroups) = ([], [], []);
        quests.ReadXml($"""
            <quests><mainstory><chapter id="training" locationindex="1"><day>
              <quest id="Fence" icon="map/fence" priceStars="1" reward="{reward}" rewardAmount="{amount}" questsOnStart="" questsOnFinish="" />
            </day></chapter></mainstory></quests>
            """);
        var game = GameController.Instance;
        // One star is exactly the price, so the start below goes through without the window for
        // missing stars.
        game.AddCurrency(1 - Stars, SoftCurrencyType.Stars);
        // Read before the quest starts, so that the last assertion measures what the reward adds
        // and not what the player happened to own.
        var before = (game.GetCurrency(SoftCurrencyType.Coins), game.GetBoosterCount(BoosterType.Bomb_line), game.IsUnlimitedLivesActive());
        OpenJournal();

        // Said to be a reward, since a coin and a figure alone read as a second price; and the line leaves the price on the card.
        var texts = new Quillmoor.Dev.Target("Fence/Reward").Texts();
        Assert.Equal(Language.Get("Quest.Reward", "Journal"), texts.First());
        Assert.Contains(texts, text => text.StartsWith(shown, StringComparison.Ordinal));
        // The new day has a single quest, so a second card would make Single() throw here.
        var card = Journal.questJournal.questsContainer.Cards.Single();
        var (face, price) = (card.LayoutRect.ScreenRect(), ((LayoutRect)card.buttonPanel).ScreenRect());
        Assert.True(price.X >= face.X && price.XMax <= face.XMax, $"The price {price} leaves the card {face}");
        // The prize's picture shrinks into the card's place for it.
        var (place, icon) = (card.rewardRect.ScreenRect(), ((LayoutRect)card.rewardRect.Transform.GetChild(0)).ScreenRect());
        Assert.True(icon.Width <= place.Width + 1 && icon.Height <= place.Height + 1, $"{icon} does not fit {place}");
        Player.Click("Fence/Start");
        RunSeconds(2);

        // Each part of the expected value changes in its own case alone. For BoosterBombLine with
        // amount 1, the coins stay as they were, the booster count rises by 1 and the unlimited
        // lives keep their state, so a reward that granted something else as well would fail.
        Assert.Equal(
            (before.Item1 + (reward == "Coins" ? amount : 0), before.Item2 + (reward == "BoosterBombLine" ? amount : 0), before.Item3 || reward == "InfinityLives"),
            (game.GetCurrency(SoftCurrencyType.Coins), game.GetBoosterCount(BoosterType.Bomb_line), game.IsUnlimitedLivesActive()));
    }

    [Fact]
    public void Too_few_stars_charge_nothing_and_show_how_to_earn_them()
    {
        // One star against Fence's price of 2 leaves the player one short.
        GameController.Instance.AddCurrency(1 - Stars, SoftCurrencyType.Stars);
        OpenJournal();

        Player.Click("Fence/Start");
        RunSeconds(Animation);

        // The refusal must also leave IsStartingQuest false. If it stayed set, the next starts
        // would be turned away as if a quest had just begun.
        Assert.Equal((1, Quillmoor.Quests.Quest.State.Available, false), (Stars, Find("Fence").Status, Journal.questJournal.IsStartingQuest));
        var window = Windows.RequireWindow<Quillmoor.World.UINotEnoughKeysWindow>(UIConstants.WINDOW_NOT_ENOUGH_KEYS);
        Assert.True(window.IsWindowVisible());
        // It says how many are still missing: those the player has of those the task asks.
        var price = Find("Fence").PriceCurrency[SoftCurrencyType.Stars];
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, Language.Get("NotEnoughKeys.Count", "Common"), 1, price), window.Count.Text);
        Assert.Contains($"1 / {price}", window.Count.Text, StringComparison.Ordinal);
    }

    /// <summary>Which of the start, finish, skip and timer parts a card shows for its quest's state.</summary>
    [Theory]
    [InlineData("Fence", "available", true, false, false)]
    [InlineData("Well", "available", false, true, false)]
    [InlineData("BarnWalls", "timing", false, false, true)]
    [InlineData("BarnWalls", "built", false, true, false)]
    [InlineData("BarnWalls", "next", true, false, false)]
    public void A_card_shows_the_buttons_of_its_quest_s_state(string id, string state, bool start, bool finish, bool skip)
    {
        OpenJournal();
        var card = Journal.questJournal.questsContainer.Cards.First(card => card.Quest.Id == id);
        var quest = Find(id);
        // The card was built while the quest was available. Its state is now changed behind it by
        // hand, and the card takes that in at UpdateCurrentQuest. Building with no timer running
        // is the "built" case, which offers the finish.
        if (state != "available")
            (quest.Status, quest.TimedBuilding) = (Quillmoor.Quests.Quest.State.Building, "L1_Barn");
        // The timer ends 300 seconds from now, so it is still running when the card is read.
        if (state == "timing")
            quest.RestartTimer(Quillmoor.Quests.Quest.GetCurrentTimestamp() + 300);
        // The card is refreshed once while BarnWalls is being timed. Completing it then opens
        // BarnRoof, so the second refresh must drop the timer and show the group's next quest with
        // its price.
        if (state == "next")
        {
            quest.RestartTimer(Quillmoor.Quests.Quest.GetCurrentTimestamp() + 300);
            card.UpdateCurrentQuest();
            quest.Complete();
        }

        card.UpdateCurrentQuest();
        // The third value needs both the coin button and the timer, so in the "timing" case a card
        // that shows one without the other fails.
        var shown = (card.SceneObject.GetAllInChildren<UICurrencyItem>().Any(button => button.Name == "Start"),
            card.goFinishZeroQuest.IsActiveSelf, card.finishCoinsButton.IsActiveSelf && card.goTimer.IsActiveSelf);
        Assert.Equal((start, finish, skip), shown);
        // Only a quest in a group shows its stages. The Barn card reads "0 / 2" until BarnWalls is
        // done and then "1 / 2"; the cards of Fence and Well hide the text, which gives null.
        Assert.Equal(id == "BarnWalls" ? state == "next" ? "1 / 2" : "0 / 2" : null, card.goStages.IsActiveSelf ? card.stagesTextElement.Text : null);
    }

    [Fact]
    public void A_day_with_nothing_left_to_do_shows_the_no_quests_card_until_a_quest_opens()
    {
        // BarnRoof is left for last, because finishing BarnWalls names it in questsOnFinish and
        // opens it.
        foreach (var quest in QuestSystem.Instance.AllQuests.Values.Where(quest => quest.Id != "BarnRoof"))
            quest.Complete();
        Find("BarnRoof").Complete();
        OpenJournal();
        Assert.True(Player.Sees("NoQuests"));

        Journal.CloseWindow();
        RunSeconds(Animation);
        // Setting the status by hand makes a finished quest available again, which gives the
        // reopened journal one thing to do.
        Find("Well").Status = Quillmoor.Quests.Quest.State.Available;
        OpenJournal();

        Assert.False(Player.Sees("NoQuests"));
        Assert.Equal("Well", Assert.Single(Journal.questJournal.questsContainer.Cards).Quest.Id);
    }

    [Theory]
    [InlineData("Locked", "Quests.None")]
    [InlineData("Complete", "Quests.StoryDone")]
    public void The_no_quests_card_tells_a_day_that_waits_from_a_story_that_is_told(string lastQuest, string words)
    {
        foreach (var quest in QuestSystem.Instance.AllQuests.Values.Where(quest => quest.Id != "BarnRoof"))
            quest.Complete();
        // By now BarnWalls is done and has opened BarnRoof, so its state is set after the loop.
        // Complete leaves nothing to wait for, while Locked leaves a quest that is neither open
        // nor done.
        if (lastQuest == "Complete")
            Find("BarnRoof").Complete();
        else
            Find("BarnRoof").Status = Quillmoor.Quests.Quest.State.Locked;
        OpenJournal();

        Assert.True(Player.Sees("NoQuests"));
        Assert.Equal(Language.Get(words, "Journal"), Assert.Single(new Quillmoor.Dev.Target("NoQuests").Texts()));
    }

    [Fact]
    public void A_side_quest_of_an_event_that_is_not_on_leaves_the_story_told()
    {
        var quests = QuestSystem.Instance;
        (quests.Chapters, quests.EventPacks, quests.AnimalAreaPacks, quests.AllQuests, quests.AllQuestGroups) = ([], [], [], [], []);
        // The event is spliced in behind the closing tag of the main story, so the quests of Day
        // stay as they are.
        quests.ReadXml(Day.Replace("</mainstory>", """
            </mainstory><events><eventpack id="HorseTrail"><quests>
              <quest id="Pie" eventsquest="true" questsOnStart="" questsOnFinish="" />
            </quests></eventpack></events>
            """));
        // The trail is on only while the fence waits.
        var trail = quests.EventPacks["HorseTrail"];
        // The pack's single condition asks that Fence be available. The loop below completes
        // Fence, which turns the event off while its quest Pie stays undone.
        trail.Conditions.Clear();
        trail.Conditions.Add(new AvailableQuestConditionNode { QuestName = "Fence", isAvailable = true });
        foreach (var quest in quests.AllQuests.Values.Where(quest => quest.Id != "Pie"))
            quest.Complete();
        OpenJournal();

        // Pie must still be open here, or the next line would prove nothing: it shows that an open
        // quest does not hold the story back while its event is off.
        Assert.Equal(Quillmoor.Quests.Quest.State.Available, Find("Pie").Status);
        Assert.Equal(Language.Get("Quests.StoryDone", "Journal"), Assert.Single(new Quillmoor.Dev.Target("NoQuests").Texts()));
    }

    [Fact]
    public void Reopened_after_a_quest_started_from_an_animal_area_the_journal_lists_today_s_quests_and_not_those_it_showed_before()
    {
        OpenJournal();
        Assert.Contains("Well", Journal.questJournal.questsContainer.Cards.Select(card => card.Quest.Id));
        // The area's key is still set when the window shuts, so the next opening starts with an
        // area remembered and must refresh the day's cards all the same.
        Journal.animalAreaContainer.currentKey = "HenYard";
        Journal.CloseWindow();
        RunSeconds(Animation);

        Find("Well").Complete();
        OpenJournal();

        Assert.DoesNotContain("Well", Journal.questJournal.questsContainer.Cards.Select(card => card.Quest.Id));
    }

    [Fact]
    public void An_animal_area_s_page_is_titled_with_the_area_over_its_own_bar_and_the_day_keeps_its_title()
    {
        OpenJournal();
        // The day's title is kept from before the area opens, to show that choosing an area writes
        // to that area's own label and leaves this one alone.
        var day = Journal.questJournal.DayNumberText.Text;
        Assert.StartsWith("Day ", day, StringComparison.Ordinal);

        Journal.animalAreaContainer.OnChoiseArea("HenYard");
        RunFrames();

        Assert.Equal((Language.Get("Day.HenYard", "Quests"), day),
            (Journal.animalAreaContainer.animalJournal.DayNumberText.Text, Journal.questJournal.DayNumberText.Text));
    }

    [Fact]
    public void The_first_card_s_hand_gives_way_to_a_tutorial_s_hand_whichever_comes_first()
    {
        // Three stars cover Fence's price of 2. The hand points at a card the player can pay for.
        GameController.Instance.AddCurrency(3 - Stars, SoftCurrencyType.Stars);
        OpenJournal();
        // The hand must be seen first. Without this check, the two that follow would pass even if
        // it never showed at all.
        Assert.True(Journal.questJournal.questsContainer.Cards.First().completeButtonHint.IsActiveSelf, "a beginner's hand on the affordable task");

        var tutorial = Windows.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        tutorial.OpenWindow();
        tutorial.LoadFUE("open_feed_vodivo_finish");
        RunSeconds(Animation);
        Assert.False(Journal.questJournal.questsContainer.Cards.First().completeButtonHint.IsActiveSelf, "two hands at once");

        // The journal opened while a tutorial runs shows only the tutorial's hand.
        Journal.CloseWindow();
        RunSeconds(Animation);
        Journal.OpenWindow();
        RunSeconds(Animation);
        Assert.False(Journal.questJournal.questsContainer.Cards.First().completeButtonHint.IsActiveSelf, "two hands at once");
    }

    [Fact]
    public void A_shut_wardrobe_tab_names_the_task_that_opens_it()
    {
        ShopController.Instance.isAvailableWardobeTab = false;
        OpenJournal();

        Player.Click("WardrobeTab");
        RunSeconds(Animation);

        var note = Windows.RequireWindow<UILockedElementPopup>(UIConstants.POPUP_LOCKED_ELEMENT);
        Assert.True(note.IsWindowVisible());
        // The sentence is compared in English, title of the quest included, so a change to either
        // text has to be repeated here.
        Assert.Equal("This page opens once the task “Fix the Hen Coop” is done.", note.Text.Text);
    }

    [Fact]
    public void The_story_photos_page_opens_on_the_newest_photo_taken()
    {
        var journal = GameController.Instance.Journal;
        // These photos come from the game's own content. Unlocking the first and the last leaves a
        // taken photo at each end of the list, so a page that opened at its first photo would miss
        // the newest.
        var photos = journal.GetAllStoryPhotos().ToList();
        journal.UnlockStoryPhoto(photos[0].Id);
        journal.UnlockStoryPhoto(photos[^1].Id);
        OpenJournal();

        Player.Click("StoryPhotosTab");
        RunSeconds(Animation);

        var page = Journal.storyPhotosContainer;
        var scroll = page.SceneObject.GetInChildren<ScrollView>()!;
        var newest = page.GetByOrigin(photos[^1]).LayoutRect.ScreenRect().Center;
        Assert.True(scroll.Viewport.ScreenRect().Contains(newest), "the newest photo is out of view, below the page's top");
    }

    /// <summary>Three cards fit whole on the page until the invite to friends takes its foot; then the list scrolls above it.</summary>
    [Fact]
    public void The_list_of_the_day_takes_the_page_that_the_invite_leaves_it()
    {
        OpenJournal();
        var cards = Journal.questJournal.questsContainer.Cards.ToList();
        var list = Journal.questJournal.questsContainer.elementsRoot.SceneObject.GetInParents<ScrollView>()!;
        // Day has four quests but three cards, as the two of the Barn group share one.
        Assert.Equal(3, cards.Count);
        Assert.False(Journal.InviteFriendElement.IsActive);
        var (view, third) = (list.Viewport.ScreenRect(), cards[2].LayoutRect.ScreenRect());
        // A rectangle lies whole inside another when its lowest and highest corners both do, so
        // two points are enough.
        Assert.True(view.Contains(third.Min) && view.Contains(third.Max),
            $"the third card {cards[2].LayoutRect.ScreenRect()} runs out of the list {list.Viewport.ScreenRect()}");

        // Three of the day's quests done: the invite shows.
        Journal.CloseWindow();
        RunSeconds(Animation);
        // BarnRoof stays undone, so the day still has a card and the list is there to be measured
        // beside the invite.
        foreach (var done in new[] { "Fence", "Well", "BarnWalls" })
            Find(done).Complete();
        OpenJournal();
        Assert.True(Journal.InviteFriendElement.IsActive);
        var invite = Journal.InviteFriendElement.Require<LayoutRect>().ScreenRect();
        // Screen heights count up, so the lower edge of the list has to lie above the upper edge
        // of the invite.
        Assert.True(list.LayoutRect.ScreenRect().Min.Y > invite.Max.Y, $"the list {list.LayoutRect.ScreenRect()} runs under the invite {invite}");
    }

    private void OpenJournal()
    {
        // A finished story has opened every event, and an event's greeting may stand over the map: it is waved away first.
        foreach (var greeting in Windows.OpenedWindows.OfType<UISpecialEventPopup>().ToList())
            greeting.HideWindowImmediately();
        // Opens the journal by its button, so the map must be free and its button in reach. After
        // the animation's time the cards can be read and tapped.
        Player.Click("JournalButton");
        RunSeconds(Animation);
    }

    /// <summary>Three stars in hand, the journal seen once and shut, and then the first card's task done behind it.</summary>
    private void FinishFenceWhileTheJournalIsShut()
    {
        // The journal has to be opened once while Fence is undone. Its card is then already built,
        // and the next opening finds it done and shrinks it away in front of the player.
        GameController.Instance.AddCurrency(3 - Stars, SoftCurrencyType.Stars);
        OpenJournal();
        Journal.CloseWindow();
        RunSeconds(Animation);
        Find("Fence").Complete();
    }
}
