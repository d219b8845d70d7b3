/*
 * Plays the map's tutorials: the window that shows them, the rings and words they lay over other
 * windows, and the quests, cutscenes and scene loads that bring them up. Many tests call Open,
 * take the lesson from Shown, call its steps in order or tap its ring, and read the screen after
 * some time. ActionManager holds the state they share: closing the tutorial window clears
 * IsFUERunning, while IsRunning marks a cutscene, which keeps a scheduled tutorial back. The
 * checks of place compare screen rectangles, whose heights count up.
 */
namespace Quillmoor.Game.Tests.Quests;

public sealed class MapTutorialTests : MapFixture
{
    /// <summary>
    /// Sets IsFUERunning by hand, since no cutscene starts the tutorial here. The window clears the
    /// flag when it closes, so a test that closes it and goes on must set the flag again if it
    /// needs it.
    /// </summary>
    private static UIGameFUEWindow Open(string tutorial)
    {
        var window = Windows.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        ActionManager.Instance.IsFUERunning = true;
        window.OpenWindow();
        window.LoadFUE(tutorial);
        return window;
    }

    /// <summary>Opens the tutorial and gives its window with the one lesson it shows.</summary>
    private static (UIGameFUEWindow Window, T Lesson) Open<T>(string tutorial) where T : UIFUEObject
    {
        var window = Open(tutorial);
        // Single() throws when the tutorial puts up no lesson or more than one, and the cast
        // throws when it is of another type, so a wrong name or template fails here and not later
        // in the test.
        return (window, (T)Shown(window).Single());
    }

    /// <summary>
    /// Looks under the window's root at each call. A lesson taken from an earlier call may be gone
    /// after LoadFUE or after a step that brings up the next lesson.
    /// </summary>
    private static UIFUEObject[] Shown(UIGameFUEWindow window) => [.. window.fueObjectsRoot.SceneObject.GetAllInChildren<UIFUEObject>()];

    [Fact]
    public void One_tutorial_shows_at_a_time_the_back_key_leaves_it_and_any_close_lets_the_story_go_on()
    {
        var window = Open(UIConstants.FUE_OPEN_JOURNAL);
        var first = Shown(window).Single();
        window.LoadFUE("open_feed_vodivo_finish");
        RunFrames();
        // The replaced lesson counts as gone in any of three ways: the reference compares equal to
        // null, its scene object is null, or it is no longer found under the window.
        Assert.True(first == null || first.SceneObject == null || !Shown(window).Contains(first));
        Assert.IsType<UIFUEObjectOpenFeedVodivoFinish>(Shown(window).Single());

        RunSeconds(Animation);
        // The back key must change nothing: the window stays, and so does the flag that holds the
        // story.
        Player.Press(Key.Escape);
        RunSeconds(Animation);
        Assert.True(window.IsWindowVisible());
        Assert.True(ActionManager.Instance.IsFUERunning);

        window.CloseWindow();
        Assert.False(ActionManager.Instance.IsFUERunning);
        // CloseWindow has just cleared the flag. It is set again so that the second way of closing
        // has something to clear.
        ActionManager.Instance.IsFUERunning = true;
        window.HideWindowImmediately();
        Assert.False(ActionManager.Instance.IsFUERunning);
    }

    [Fact]
    public void A_stage_ring_takes_its_step_and_the_next_stage_replaces_it_with_its_own_words()
    {
        var (window, journal) = Open<UIFUEObjectOpenJournal>(UIConstants.FUE_OPEN_JOURNAL);
        Assert.True(ShopController.Instance.isAvailableJournalFUE);
        Assert.Equal((true, false), (journal.stages[0].stageElements.IsActiveSelf, journal.stages[1].stageElements.IsActiveSelf));
        Assert.Equal(Language.Get("FUE.Journal.Open", "FUE"), window.textElement.Text);

        // Stages count from 0. The switch must change two separate things: the ring, which belongs
        // to the lesson's stage, and the words, which belong to the window.
        journal.SwitchStage(1);
        Assert.Equal((false, true), (journal.stages[0].stageElements.IsActiveSelf, journal.stages[1].stageElements.IsActiveSelf));
        Assert.Equal(Language.Get("FUE.Journal.Start", "FUE"), window.textElement.Text);
    }

    [Fact]
    public void The_journal_s_first_tip_leaves_the_name_of_every_card_of_the_day_and_the_counters_in_view()
    {
        var (window, fue) = Open<UIFUEObjectOpenJournal>(UIConstants.FUE_OPEN_JOURNAL);

        fue.OnJournalButtonClick();
        // Two seconds let the journal finish opening and the words settle beside their card before
        // anything is measured.
        RunSeconds(2);

        // The first day shows the bridge's task and, with a video to hand, the gift for watching.
        var journal = Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);
        // The gift's card is switched on by hand, so the test does not depend on a video being
        // ready. The two frames let the page lay it out among the others.
        journal.AdsOnJournalElement!.SceneObject.SetActive(true);
        RunFrames(2);
        var titles = journal.SceneObject.GetAllInChildren<UIQuestElement>().Select(card => card.questTitle)
            .Concat(journal.AdsOnJournalElement.SceneObject.GetAllInChildren<Label>())
            .Select(label => (label.Text, Rect: label.LayoutRect.ScreenRect())).ToList();
        // Assert.All passes on an empty list, so at least a quest's name and a label of the gift
        // must have been found first.
        Assert.True(titles.Count >= 2, $"{titles.Count} names");
        var words = window.textPanel.ScreenRect();
        Assert.All(titles, title => Assert.False(words.Overlaps(title.Rect), $"the words cover \"{title.Text}\""));

        // The heroine beside her words stands clear of the counts on the left page: the stars she tells the player to spend.
        AssertTheCountsShow(journal, window);
    }

    [Fact]
    public void While_the_journal_zooms_open_the_first_tip_shows_only_on_its_card_and_its_words_glide_with_it()
    {
        var (window, fue) = Open<UIFUEObjectOpenJournal>(UIConstants.FUE_OPEN_JOURNAL);
        fue.OnJournalButtonClick();

        Vector2? words = null;
        // Each frame of the opening is checked on its own. A ring that stood in the wrong place
        // for a few frames would be right again by the time the journal had settled.
        for (var frame = 0; frame < 30; frame++)
        {
            RunFrames(1);
            var journal = Windows.FindWindow(UIConstants.WINDOW_JOURNAL)!;
            var start = journal.SceneObject.GetAllInChildren<LayoutRect>().First(rect => rect.Name == "Start").ScreenRect().Center;
            var ring = Shown(window).Single().SceneObject.GetAllInChildren<UIFUEAnchor>().Single();
            // A ring counts as hidden when its fade is exactly 0. One without a FadeGroup counts
            // as shown, so it is measured too.
            if (ring.SceneObject.Get<FadeGroup>() is not { Alpha: 0 })
                Assert.True(Vector2.Distance(ring.LayoutRect.ScreenRect().Center, start) < 60, $"In frame {frame} the ring stood at {ring.LayoutRect.ScreenRect()}, its card's button at {start}.");
            var hole = Shown(window).Single().SceneObject.GetInChildren<FUECircleMask>()!.targetImage!.Material!;
            var centre = new Vector2(hole.GetFloat("_CircleCenterX"), hole.GetFloat("_CircleCenterY"));
            // A hole with a radius of 0 is shut, and where its centre lies does not matter yet.
            if (hole.GetFloat("_CircleRadius") > 0)
                Assert.True(Vector2.Distance(centre, start) < 60, $"In frame {frame} the shade's hole stood at {centre}, its card's button at {start}.");

            // Null means that the words are hidden in this frame.
            var shown = window.textPanel.SceneObject.IsActive ? window.textPanel.ScreenRect().Center : (Vector2?)null;
            // The limit of 60 is for one step and not for the whole way: the words may travel
            // farther than that over the 30 frames, as long as no single move is that long.
            if (shown is { } now && words is { } before)
                Assert.True(Vector2.Distance(now, before) < 60, $"In frame {frame} the words leapt from {before} to {now}.");
            // Frames without words keep the last place seen. Words that vanish at one spot and
            // come back far from it therefore count as a leap as well.
            words = shown ?? words;
        }
    }

    [Fact]
    public void The_pets_tab_tip_leaves_the_journal_s_counts_in_view()
    {
        var (window, fue) = Open<UIFUEObjectOpenFeedVodivo>("open_feed_vodivo");
        // The step opens the journal and moves the tutorial on to its tip about the pets tab, the
        // one measured here.
        fue.OnClickJournalAction();
        RunSeconds(2);

        Assert.Equal(Language.Get("FUE.Pets.Tab", "FUE"), window.textElement.Text);
        AssertTheCountsShow(Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL), window);
    }

    /// <summary>
    /// Fails if the words cover the middle of any currency's count in the journal. The words may
    /// still touch a count's edge, since the centre alone is tested.
    /// </summary>
    private static void AssertTheCountsShow(UIQuestJournalWindow journal, UIGameFUEWindow window)
    {
        var words = window.textPanel.ScreenRect();
        var counts = journal.currencyControllers.SelectMany(counters => counters.items).Select(item => (item.Key, Rect: item.Value.text.LayoutRect.ScreenRect())).ToList();
        // This makes sure that the list is not empty, which Assert.All would let pass, and that
        // the stars are among the counts checked.
        Assert.Contains(counts, count => count.Key == SoftCurrencyType.Stars);
        Assert.All(counts, count => Assert.False(words.Contains(count.Rect.Center), $"the tip at {words} covers the {count.Key} count at {count.Rect}"));
    }

    [Fact]
    public void The_friends_tip_leaves_the_name_of_every_card_of_the_day_in_view()
    {
        // No step is called after this: the tutorial opens the journal by itself, and the two
        // seconds give it time to do so.
        var window = Open("open_journal_friends");
        RunSeconds(2);

        var journal = Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);
        Assert.True(journal.IsWindowVisible());
        var titles = journal.SceneObject.GetAllInChildren<UIQuestElement>().Select(card => card.questTitle)
            .Select(label => (label.Text, Rect: label.LayoutRect.ScreenRect())).ToList();
        Assert.NotEmpty(titles);
        var words = window.textPanel.ScreenRect();
        Assert.All(titles, title => Assert.False(words.Overlaps(title.Rect), $"the words at {words} cover \"{title.Text}\" at {title.Rect}"));
    }

    [Fact]
    public void The_wardrobe_s_hat_tip_leaves_the_heroine_s_head_and_the_hat_she_wears_in_view()
    {
        var (window, fue) = Open<UIFUEObjectOpenShop>("open_shop");
        // The hat's tip is the third stage, reached by opening the journal and then the wardrobe.
        // Each step gets its time, so that the next one finds its page in place.
        fue.OnJournalAction();
        RunSeconds(2);
        fue.OnShopAction();
        RunSeconds(2);

        var journal = Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);
        // The head is taken from this rectangle as its upper third: for a figure that reaches from
        // 300 up to 900, that is the band from 700 to 900.
        var doll = ((UICharacterCustomizerWithSlots)journal._characterCustomizationScreen!._customizer!).skeletonGraphic!.LayoutRect.ScreenRect();
        // Her head and the hat on it: the top third of her figure, the screen's heights counting up.
        var head = doll with { Y = doll.YMax - doll.Height / 3, Height = doll.Height / 3 };
        var words = window.textPanel.ScreenRect();
        Assert.False(words.Overlaps(head), $"the words at {words} cover her head at {head}");
    }

    [Fact]
    public void A_due_tutorial_waits_for_the_cutscene_so_that_neither_waits_for_the_other()
    {
        var game = GameController.Instance;
        var window = Windows.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        // One level past the one in the settings, so the tutorial is due by level: with 10 in the
        // settings, the player stands at 11. That leaves the cutscene as what holds it back.
        game.GetProgress().Match3Level = ResourceManager.GetGameSettings().fueHistoryPhotosMatch3Level + 1;
        game.FUE.ScheduleFUE("history_photos");

        // Sets the flag of a running cutscene without playing one.
        ActionManager.Instance.IsRunning = true;
        Assert.False(game.FUE.TryShowScheduledFUE());
        RunSeconds(Animation);
        Assert.False(window.IsWindowVisible());
        // A refused attempt must leave the tutorial in the schedule, or it would be lost once the
        // cutscene ends.
        Assert.True(game.FUE.IsFUEScheduled("history_photos"));

        ActionManager.Instance.IsRunning = false;
        Assert.True(game.FUE.TryShowScheduledFUE());
        RunSeconds(Animation);
        Assert.True(window.IsWindowVisible());
        Assert.IsType<UIFUEObjectHistoryPhotos>(Shown(window).Single());
        Assert.True(Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL).IsWindowVisible());
        // Showing it takes it out of the schedule, so the next attempt does not bring it up a
        // second time.
        Assert.False(game.FUE.IsFUEScheduled("history_photos"));
    }

    [Fact]
    public void A_tutorial_that_shows_as_the_map_arrives_opens_the_journal_once_the_loading_screen_goes()
    {
        var journal = Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);

        // The map has arrived behind its loading screen, which the journal does not open under.
        SceneLoader.Instance.LoadGarden();
        // Full progress with the queue still loading is the moment wanted: the map is in, and its
        // loading screen still stands. The next line checks that this moment has not passed.
        RunUntil(() => SceneLoader.GetSceneLoadingProgress() >= 1);
        Assert.True(SceneLoader.Instance.IsLoadingQueue());
        var window = Open("history_photos");
        // The tutorial is up, but its journal has to wait. Opening it now would put it under the
        // loading screen.
        Assert.False(journal.IsWindowVisible());

        RunUntil(() => !SceneLoader.Instance.IsLoadingQueue());
        RunSeconds(Animation);
        Assert.IsType<UIFUEObjectHistoryPhotos>(Shown(window).Single());
        Assert.True(journal.IsWindowVisible());
    }

    [Fact]
    public void The_old_photos_tip_s_last_ring_on_the_journal_s_close_button_closes_the_journal_with_the_tip()
    {
        var journal = Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);
        var window = Open("history_photos");
        RunSeconds(Animation);
        // The rings are tapped on the screen instead of calling the lesson's steps, because the
        // test is about what one press on the ring sets off. A target's name starts with the text
        // key of its stage.
        Player.Click("FUE.History.Tab/Target");
        RunSeconds(Animation);

        // This single press has to do two things: end the tutorial and shut the journal beneath
        // it.
        Player.Click("FUE.History.Close/Target");
        RunSeconds(Animation);

        Assert.False(window.IsWindowVisible());
        Assert.False(journal.IsWindowVisible(), "The tip said to close the journal, and its press left it open.");
    }

    [Fact]
    public void A_skipped_introduction_sends_the_player_into_its_level_after_the_map_arrives_and_rings_the_journal_after_the_win()
    {
        // Starting over skips the introduction as soon as the map has arrived, while its loading screen still stands: its level
        // and the journal's tutorial are asked for at once.
        var game = GameController.Instance;
        // An empty save, read back in, turns the player into a new one whose introduction is still
        // to come.
        GlobalStorageController.Instance.LocalStorage.SaveUserProgress(new SaveUserData());
        StorageController.Instance.ReadAll();
        // Must be set before LoadGarden, since it runs as the map arrives. Skipping all stages
        // from here asks for the level while the loading screen is still up.
        game.OnGardenLoaded = static () => ActionManager.Instance.PassAllStagesImmediately();
        SceneLoader.Instance.LoadGarden();
        var window = Windows.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);

        // Nothing is tapped: the skipped introduction alone has to lead into the level. Waiting
        // for the queue as well makes sure that the level has really taken over before the
        // tutorial is looked for.
        RunUntil(() => SceneLoader.Instance.CurrentSceneName == SceneNames.Level && !SceneLoader.Instance.IsLoadingQueue(), 20);
        RunSeconds(1);
        Assert.False(window.IsWindowVisible());

        // Back from the won level, the ring stands on the journal's button, on the screen.
        game.CompleteMatch3Level([new() { type = SoftCurrencyType.Stars, count = 1 }]);
        SceneLoader.Instance.LoadGarden();
        // The tutorial has to come up by itself once the map is back, as nothing here opens it.
        RunUntil(() => window.IsWindowVisible(), 20);
        RunSeconds(Animation);
        Assert.True(Player.Sees("FUE.Journal.Open/Target"));
        Assert.True(Player.Sees("JournalButton"));
    }

    [Fact]
    public void A_finished_feeding_tutorial_counts_as_done_so_that_a_cutscene_does_not_show_it_again()
    {
        var (window, finish) = Open<UIFUEObjectOpenFeedVodivoFinish>("open_feed_vodivo_finish");

        finish.OnFinishAction();
        RunSeconds(Animation);

        Assert.False(window.IsWindowVisible());
        // For this tutorial a true answer goes with having finished it, not with still waiting,
        // and the action below then shows nothing. It differs from "history_photos", which leaves
        // the schedule as it is shown.
        Assert.True(GameController.Instance.FUE.IsFUEScheduled("open_feed_vodivo_finish"));
        // Starts the action as a cutscene would. It may not open the window again.
        new ActionShowFUEWithSchedule { _stageName = "open_feed_vodivo_finish" }.Start();
        RunSeconds(Animation);
        Assert.False(window.IsWindowVisible());
    }

    [Fact]
    public void The_decor_tutorial_gives_the_first_tree_for_nothing()
    {
        var tree = ShopController.Instance.shopPacksStorage!.GetShopPack("TreesShopPack")!.shopItems[0];
        // Read before the step, so that the same figure afterwards proves the tree was given and
        // not sold.
        var coins = GameController.Instance.GetCurrency(SoftCurrencyType.Coins);
        var window = Open("open_shop_decor");

        ((UIFUEObjectOpenShopDecor)Shown(window).Single()).OnShopItemAction();

        // No time is run after the step: the tree, the tab and the closing of the window must all
        // be settled when the call returns.
        Assert.Equal(Status.bought, tree.status);
        Assert.Equal(coins, GameController.Instance.GetCurrency(SoftCurrencyType.Coins));
        Assert.True(ShopController.Instance.isAvailableDecorTab);
        Assert.False(window.IsWindowVisible());
    }

    [Fact]
    public void The_ring_opens_its_hole_only_once_its_delay_has_passed_and_then_follows_its_control()
    {
        // The mask is built alone, without a tutorial window, over a shade whose material the test
        // can read. Its ring sits 300 to the right of the middle, which lets the hole's place be
        // told from a centred default.
        var material = new Material(Effect.CircleHole);
        var mask = Show(() => Kit.Stack(1920, 1080,
                Kit.Make("Shade", new Image { Material = material }).Stretched(),
                Kit.Space(200, 200).Named("Ring").CenteredOn(Alignment.MiddleCenter, 300, 0))
            .With(new FUECircleMask { delay = 0.5f })).SceneObject.Require<FUECircleMask>();
        // The mask has to be told which image to cut and which rectangle to follow. Both are set
        // before any time is run, well within its delay of half a second.
        mask.targetImage = mask.SceneObject.GetAllInChildren<Image>().First();
        mask.circleRect = (LayoutRect)mask.Transform.Find("Ring")!;
        var calls = 0;
        mask.onComplete = () => calls++;

        // 0.4 seconds is short of the 0.5 delay, so the hole is shut and the callback has not run.
        // The 0.2 below brings it to 0.6, past the delay.
        RunSeconds(0.4f);
        Assert.Equal((0f, 0), (material.GetFloat("_CircleRadius"), calls));

        RunSeconds(0.2f);
        Assert.True(material.GetFloat("_CircleRadius") > 0);
        // The ring stands right of the middle, so the hole's centre must too: beyond 960 on a
        // screen 1920 wide.
        Assert.True(material.GetFloat("_CircleCenterX") > Screen.Size.X / 2);
        var before = calls;
        RunFrames(3);
        // Once the hole is open, onComplete runs in every frame, three times in three frames. A
        // handler set there must bear being called again and again.
        Assert.Equal(before + 3, calls);
    }

    [Fact]
    public void The_horse_s_first_meal_gives_the_first_of_his_feeds_and_puts_the_rest_of_his_shelf_on_sale()
    {
        var shop = ShopController.Instance;
        // The other animal's shelf is the control: the horse's meal must not touch it.
        var (horse, vodivo) = (shop.GetShopItems("HorseFeeds")!, shop.GetShopItems("DovirFeeds")!);
        // The list copies the states now. Left as a query, it would read the items after the step
        // and compare them with themselves.
        var vodivoBefore = vodivo.Select(feed => feed.status).ToList();
        var fue = (UIFUEObjectOpenFeedHorse)Shown(Open("open_feed_horse")).Single();

        fue.OnClickJournalAction();

        // For a shelf of four feeds this expects one bought, followed by three unlocked, in the
        // order of the shelf.
        Assert.Equal([Status.bought, .. Enumerable.Repeat(Status.unlocked, horse.Count - 1)], horse.Select(feed => feed.status));
        Assert.Equal(vodivoBefore, vodivo.Select(feed => feed.status));
    }

    [Fact]
    public void Vodivos_first_meal_leads_through_the_journal_to_a_meal_and_leaves_the_journal_unlocked()
    {
        // Waits up to 60 seconds for a reliable server time, so that the meal at the end is not
        // given while the clock is still unsettled.
        RunUntil(() => GameServer.Instance.GetServerTime().status == GameServerTimerStatus.Reliable, 60);
        var (window, fue) = Open<UIFUEObjectOpenFeedVodivo>("open_feed_vodivo");
        Assert.True(ShopController.Instance.isAvailableVodivoFeed);

        fue.OnClickJournalAction();
        RunSeconds(Animation);
        var journal = Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);
        Assert.True(journal.IsWindowVisible());
        // The player must not back out of the journal while the tutorial leads through it. The
        // block is lifted once the meal has been given, as checked near the end.
        Assert.True(journal.IsPreventWindowEscapeEnabled);

        // These steps follow the order of the tutorial's rings. Each moves the lesson on by one
        // stage and prepares the page that the next one needs.
        fue.OnPetsAction();
        fue.OnSwitchVodivo();
        fue.OnPetsGiftAction();
        fue.OnSwitchTabAction();
        RunFrames();
        // The words call the first meal free, and so does its card, where it showed its price.
        var seeds = journal.SceneObject.GetAllInChildren<UICharacterCustomizationElement>()
            .Single(card => (card.Origin as CharacterFeedingShopItem)?.feedKey == "DovirFeedSeeds");
        var price = seeds.SceneObject.GetAllInChildren<UIPrice>().First();
        // The price must read as free, and its coin must be hidden, since a coin beside that word
        // would still look like a cost.
        Assert.Equal((Language.Get("Feed.Free", "Shop"), false), (price.priceText!.Text, price.icon!.SceneObject.IsActive));
        fue.OnBuyFoodAction();
        RunFrames();
        var vodivo = journal.FeedableCharactersCustomizationScreen[0];
        Assert.True(vodivo.SceneObject.IsActive);
        // Six steps have been taken from stage 0, from opening the journal to buying the food, so
        // the Feed button's stage has index 6.
        Assert.True(fue.stages[6].stageElements.IsActiveSelf);
        // Buying the food also puts it into use, so that the Feed button has something to give.
        Assert.Equal("DovirFeedSeeds", FeedingController.Instance.GetFeedableCharacterByName("Vodivo").CurrentFeed);

        // The Feed button's ring and hole take its own shape: snug round it, no taller square over its neighbours.
        RunSeconds(0.5f);
        var stage = fue.stages[6].stageElements;
        var ring = stage.GetAllInChildren<LayoutRect>().First(rect => rect.Name == "Ring").ScreenRect();
        var feed = journal.SceneObject.GetAllInChildren<LayoutRect>().First(rect => rect.Name == "Feed" && rect.SceneObject.IsActive).ScreenRect();
        Assert.True(ring.Contains(feed.Min) && ring.Contains(feed.Max), $"the ring {ring} cuts the button {feed}");
        // The 60 covers both sides together: round a button of 200 by 80, the ring must stay under
        // 260 by 140.
        Assert.True(ring.Height < feed.Height + 60 && ring.Width < feed.Width + 60, $"the ring {ring} stands far out of the button {feed}");
        Assert.True(stage.GetInChildren<FUECircleMask>()!.targetImage!.Material!.GetFloat("_CircleHalfHeight") > 0, "the hole is round");

        fue.OnFeedAction();
        RunSeconds(Animation);
        Assert.Equal(1, FeedingController.Instance.GetFeedTimes("Vodivo"));
        Assert.False(journal.IsPreventWindowEscapeEnabled);
        // The same window goes straight on to the closing lesson, loaded by the feeding step.
        Assert.IsType<UIFUEObjectOpenFeedVodivoFinish>(Shown(window).Single());
    }

    /// <summary>
    /// The two cases stand on either side of the task's price. With one star the last words point
    /// at the start button, and with none they tell how to earn a star first.
    /// </summary>
    [Theory]
    [InlineData(1, "FUE.Areas.Start")]
    [InlineData(0, "FUE.Areas.StarsFirst")]
    public void The_dog_yard_s_scene_leads_through_the_journal_it_opens_to_the_hen_yard_s_first_task(int stars, string lastWords)
    {
        var game = GameController.Instance;
        game.AddCurrency(stars - game.GetCurrency(SoftCurrencyType.Stars), SoftCurrencyType.Stars);
        // The hen yard's first task is opened by hand, so that the area has a card for the last
        // ring to point at.
        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.MakeAvailable(execute: true);
        // The dog yard's scene runs on while its tutorial shows.
        ActionManager.Instance.IsRunning = true;
        var (window, fue) = Open<UIFUEObjectAnimalAreas>("open_animal_area");

        fue.OnJournalButtonClick();
        RunSeconds(Animation);
        var journal = Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);
        Assert.True(journal.IsWindowVisible(), "the journal stayed shut under the tutorial's rings");

        fue.OnAnimalAreaTabClick();
        fue.OnChoiseAreaClick();
        RunSeconds(Animation);
        Assert.Equal(["HenYardCoop"], journal.animalAreaContainer.animalJournal.questsContainer.Cards.Select(card => card.Quest?.Id));
        // Short of the task's star, the last words say how to earn it before they point at its button.
        Assert.Equal(Language.Get(lastWords, Quillmoor.Core.Constants.LOCALIZATION_SHEET_FUE), window.textElement.Text);
        // Cleared by hand, because no real cutscene is running that would clear it at its end.
        ActionManager.Instance.IsRunning = false;
    }

    /// <summary>
    /// The three cases close the window before the level, play the level and leave it, and skip the
    /// cutscene before closing the window. In each, the tutorial may come up once neither window,
    /// level nor loading screen is in its way.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_cutscene_s_tutorial_waits_behind_the_window_before_a_level_and_comes_up_once_the_map_is_free(bool playsTheLevel, bool skipped)
    {
        RunSeconds(Animation);
        Player.Click("PlayButton");
        var level = Windows.OpenedWindows.OfType<UIMatch3TaskWindow>().Single();
        // The window is still opening when the cutscene starts, so the tutorial has to take notice
        // of a window that is not fully open yet.
        Assert.Equal(UIBaseWindow.WindowState.OpenAnimation, level.CurrentState);

        // The smallest cutscene that will do: one stage with one action, which shows the tutorial.
        var cutscene = new QuestObject { stage = [new ActionStageNode { action = [new ShowFueNode { stageName = "open_feed_vodivo" }] }] };
        Assert.True(ActionManager.Instance.PlayQuestObject(cutscene, new Quest(), clear: true));
        var window = Windows.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        RunSeconds(2);
        Assert.False(window.IsWindowVisible());
        Assert.True(level.IsWindowVisible());
        // The action is waiting for its turn, so the cutscene counts as running although nothing
        // of it can be seen.
        Assert.True(ActionManager.Instance.IsRunning);
        if (skipped)
        {
            // Skipping ends the waiting action at once; its tutorial still waits for the map, where it came up behind the window.
            ActionManager.Instance.SkipDialogActions();
            RunSeconds(1);
            Assert.False(window.IsWindowVisible());
        }

        if (playsTheLevel)
        {
            level.StartLevel();
            // Waits for both the level's logic and the end of loading, so that the hidden tutorial
            // is checked inside a level that is really being played.
            RunUntil(() => SessionAssistant.logic is not null && !SceneLoader.Instance.IsLoadingQueue(), seconds: 30);
            RunSeconds(1);
            Assert.False(window.IsWindowVisible());
            GameController.Instance.QuitMatch3Level();
            // The map is free only when the level's scene is gone and nothing is loading. Either
            // alone could still be a moment of passage.
            RunUntil(() => SceneStack.FindScene(SceneNames.Level) is null && !SceneLoader.Instance.IsLoadingQueue(), seconds: 30);
        }
        else
        {
            level.CloseWindow();
        }

        RunUntil(window.IsWindowCompletelyOpen, seconds: 10);
        Assert.IsType<UIFUEObjectOpenFeedVodivo>(Shown(window).Single());
        // The cutscene is over although its tutorial is still open: the action waits for the
        // tutorial to appear and not for the player to finish it.
        Assert.False(ActionManager.Instance.IsRunning);

        // Its ring on the journal button is now the player's to tap.
        Player.Click("FUE.FeedVodivo.Journal/Target");
        RunSeconds(Animation);
        Assert.True(Windows.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL).IsWindowVisible());
    }

    [Fact]
    public void The_bridge_s_new_look_is_offered_after_level_three_once_it_can_be_customised_and_a_tap_opens_its_choice_free()
    {
        var fue = GameController.Instance.FUE;
        var bridge = GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!;
        // Level 4 is the one to play next once level three is won, which makes the tutorial due.
        StorageController.Instance.Progress.Match3Level = 4;
        fue.TryScheduleNewFUE();
        Assert.True(fue.IsFUEScheduled("recustomization"));
        // Being due is not enough while the bridge cannot be customised. The refusal keeps the
        // schedule, and the same call succeeds after MakeCustomizeable.
        Assert.False(fue.TryShowScheduledFUE());

        bridge.MakeCustomizeable();
        Assert.True(fue.TryShowScheduledFUE());
        Assert.False(fue.IsFUEScheduled("recustomization"));
        var window = Windows.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        RunSeconds(Animation);
        // The camera is held still so that the bridge does not slide away from under its ring. It
        // has to be freed again when the tutorial closes.
        Assert.True(CameraController.Instance.IsFreezed);

        // The ring, its hand and its words stand over the bridge in sight, round a hole in the shade: the ring waits for no window.
        var anchor = window.SceneObject.GetAllInChildren<UIFUEAnchor>().Single();
        var hole = window.SceneObject.GetInChildren<FUECircleMask>()!.targetImage!.Material!;
        // A ring without a FadeGroup has nothing that could hide it, so it is read as fully shown,
        // with an alpha of 1.
        Assert.Equal((1f, true, true), (anchor.SceneObject.Get<FadeGroup>()?.Alpha ?? 1, window.textPanel.SceneObject.IsActive, hole.GetFloat("_CircleRadius") > 0));
        Assert.Equal(Language.Get("FUE.Customize.Building", "FUE"), window.textElement.Text);

        // The words ask for a tap, as a player gives one: the bridge opens its choice, free.
        var ring = anchor.LayoutRect.ScreenRect();
        // The tap goes to a point on the screen and not to a named target, so it has to find its
        // own way through the shade to the bridge.
        Player.Click(ring.Center);
        RunSeconds(Animation);
        Assert.False(window.IsWindowVisible());
        Assert.False(CameraController.Instance.IsFreezed);
        Assert.True(Windows.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING).freeCustomization);
    }

    [Fact]
    public void The_choice_of_looks_speaks_beside_its_cards_and_the_first_tap_on_a_card_picks_it()
    {
        var gate = GameController.Instance.Locations.GetBuildingByName("L1_Gate")!;
        gate.MakeCustomizeable();
        var looks = Windows.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
        var window = Open("customization");
        RunSeconds(Animation);
        // The tutorial stays open although there is no choice of looks for it to speak about yet.
        Assert.True(window.IsWindowVisible());

        // The words wait for the window, which the mended building opens a moment later.
        looks.OpenCustomizeBuildingWindow(gate, null, freeCustomization: true);
        RunSeconds(Animation);
        Assert.True(window.IsWindowVisible());
        Assert.Equal(Language.Get("FUE.Customize.Accept", "FUE"), window.textElement.Text);

        // The cards take no tap for a moment after they open: the first tap once they have settled is the one that counts.
        RunSeconds(Animation);

        // The second card is tapped, not the first. One tap must both pick a look and end the
        // tutorial.
        Player.Click(looks.Cards[1].Rect.ScreenRect().Center);
        RunSeconds(Animation);
        Assert.True(looks.HasPickedLook);
        Assert.False(window.IsWindowVisible());
    }

    /// <summary>The gate's choice of looks at the narrowest, usual and widest shapes: its words lay over the vegetable patch behind the gate.</summary>
    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void The_choice_of_looks_words_rest_on_its_cards_clear_of_what_it_frames(int width)
    {
        // The height stays at 1080, so the widths give shapes of 4:3, 16:9 and 21:9. The screen is
        // resized before the windows open, so that they are laid out for it from the start.
        Screen.Resize(width, 1080);
        var locations = GameController.Instance.Locations;
        var gate = locations.GetBuildingByName("L1_Gate")!;
        gate.MakeCustomizeable();
        gate.ChangeCustomizeSkin(gate.GetDefaultCustomizeSkin().Name, BuildingTransitionType.MakeCustomizable);
        var window = Open("customization");
        var looks = Windows.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
        looks.OpenCustomizeBuildingWindow(gate, null, freeCustomization: true);
        RunSeconds(3);

        // The text's own parent is measured, which is the box round the words, and not the whole
        // panel.
        var words = ((LayoutRect)window.textElement.Transform.Parent!).ScreenRect();
        // The words have to fit into a band whose lower edge is the top of the tallest card and
        // whose upper edge is the gate's foot. With cards up to 300 and a foot at 520, they must
        // lie between the two.
        var cards = looks.Cards.Max(card => card.Rect.ScreenRect().Max.Y);
        Assert.True(words.Min.Y >= cards, $"The words at {words} lay over the cards, whose top is at {cards}.");
        var foot = CameraController.Instance.MainCamera!.WorldToScreen(gate.Object!.Transform.Position).Y;
        Assert.True(words.Max.Y < foot, $"The words at {words} rose over the gate, whose foot is at {foot}.");
        foreach (var name in new[] { "L1_Garden", "L1_Mailbox" })
        {
            var drawn = Drawn(locations.GetBuildingByName(name)!);
            // A building that draws nothing has an empty rectangle, and the check after this one
            // would then pass without having tested anything.
            Assert.True(drawn.Width > 0, $"{name} is not drawn");
            Assert.False(words.Overlaps(drawn), $"The words at {words} lay over {name} at {drawn}.");
        }
    }

    /// <summary>Where a building's drawing shows on the screen.</summary>
    private static Rect Drawn(Building building)
    {
        // Projects the bounds of each live sprite to the screen and joins them into one rectangle.
        // Aggregate throws on an empty sequence, so DefaultIfEmpty hands it one default rectangle
        // when nothing is drawn; callers have to check the width before they trust the result.
        var camera = CameraController.Instance.MainCamera!;
        return building.Object!.SceneObject.GetAllInChildren<SpriteView>()
            .Where(view => view.IsLive && view.LocalBounds is not null)
            .Select(view => Projection.Enclose(view.LocalBounds!.Value, view.ToScreen(camera)))
            .DefaultIfEmpty()
            .Aggregate((a, b) => a.Union(b));
    }

    [Fact]
    public void A_tutorial_that_only_speaks_ends_with_a_tap_on_its_words_and_the_play_button_s_hand_gives_way_to_it()
    {
        var hint = MapHud.Find()!.needPlayLevelHint!;
        // The hand is switched on first, so that the check after opening shows it being put away
        // and not merely absent.
        hint.SetActive(true);
        var window = Open("open_feed_vodivo_finish");
        RunSeconds(Animation);
        Assert.False(hint.IsActiveSelf, "One hand at a time.");

        // This lesson has no control to ring, so a tap on its words is what ends it.
        Player.Click(window.textPanel.ScreenRect().Center);
        RunSeconds(Animation);
        Assert.False(window.IsWindowVisible());
    }

    [Fact]
    public void The_cleared_junk_heap_leads_to_Vodivo_s_first_meal_whose_word_after_it_comes_once()
    {
        var game = GameController.Instance;
        QuestSystem.Instance.GetQuestByName("Loc1Intro")!.Complete();
        RunSeconds(Animation);
        var window = Windows.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        QuestSystem.Instance.GetQuestByName("L1Q2ClearTrash")!.Start();
        // The condition also plays the part of the player. At each poll it answers at most one
        // window that holds the cutscene up, and only when that window can take an answer: a
        // dialogue with its accept button showing, or another window that is fully open. It ends
        // when the feeding tutorial is up, or fails after 120 seconds.
        RunUntil(() =>
        {
            if (Windows.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE) is UICharacterDialogueWindow { IsDialoguePanelShown: true } dialogue
                && dialogue.goAcceptButton.IsActive)
                dialogue.OnAcceptedButtonClick();
            else if (Windows.FindWindow(UIConstants.WINDOW_CUSTOMIZE_BUILDING) is UICustomizeBuildingWindow { CurrentState: UIBaseWindow.WindowState.Open } customize)
                customize.OnDeclineButtonClick();
            else if (Windows.OpenedWindows.OfType<UIChapterCompleteRewardPopup>().FirstOrDefault() is { CurrentState: UIBaseWindow.WindowState.Open } chapter)
                chapter.ButtonContinueAction();
            else if (Windows.OpenedWindows.OfType<UILocationScreenshotPopup>().FirstOrDefault() is { CurrentState: UIBaseWindow.WindowState.Open } picture)
                picture.OnContinueButtonClick();
            else if (Windows.FindWindow(UIConstants.WINDOW_LETTER) is { CurrentState: UIBaseWindow.WindowState.Open } letter)
                letter.CloseWindow();
            return window.IsWindowVisible() && Shown(window).FirstOrDefault() is UIFUEObjectOpenFeedVodivo;
        }, 120);

        var meal = (UIFUEObjectOpenFeedVodivo)Shown(window).Single();
        RunUntil(() => GameServer.Instance.GetServerTime().status == GameServerTimerStatus.Reliable, 60);
        // The steps run in the order of the tutorial, each followed by the time its page needs to
        // open before the next one acts on it.
        foreach (var step in (Action[])[meal.OnClickJournalAction, meal.OnPetsAction, meal.OnSwitchVodivo, meal.OnPetsGiftAction, meal.OnSwitchTabAction, meal.OnBuyFoodAction, meal.OnFeedAction])
        {
            step();
            RunSeconds(Animation);
        }

        RunUntil(() => window.IsWindowVisible() && Shown(window).FirstOrDefault() is UIFUEObjectOpenFeedVodivoFinish, 30);
        ((UIFUEObjectOpenFeedVodivoFinish)Shown(window).Single()).OnFinishAction();
        RunSeconds(Animation);
        // The tutorial is marked as done from here on, which is what keeps it from returning
        // below.
        Assert.False(game.IsNeedShowFue("open_feed_vodivo"));

        // A second meal, given by a quest this time, is the occasion on which the closing word
        // could come up again. Three seconds give it time to do so.
        FeedingController.Instance.FeedCharacterFromQuest("Vodivo");
        RunSeconds(3);
        Assert.False(window.IsWindowVisible());
    }

    [Fact]
    public void The_hen_yard_s_quests_open_the_wardrobe_with_a_hat_given_and_worn_and_then_the_decor_shop_with_a_tree()
    {
        QuestSystem.Instance.GetQuestByName("Loc1Intro")!.Complete();
        RunSeconds(Animation);
        var window = Windows.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE);
        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.Start();
        // The quest's own cutscene has to bring up the tutorial. Nothing here opens it.
        RunUntil(() => window.IsWindowVisible() && Shown(window).FirstOrDefault() is UIFUEObjectOpenShop);

        var wardrobe = (UIFUEObjectOpenShop)Shown(window).Single();
        wardrobe.OnJournalAction();
        RunSeconds(Animation);
        wardrobe.OnShopAction();
        wardrobe.OnShopItemAction();
        var hat = ShopController.Instance.GetShopItemByKey("RovirCowboyHatRed")!;
        Assert.Equal(Status.bought, hat.status);
        Assert.True(CharactersCustomizationController.Instance.IsSkinApplied("RovirCowboyHatRed"));
        // The cutscene goes on after its tutorial, so its dialogues are accepted until it has
        // ended. The tab is checked after that, and the next quest starts with no cutscene in its
        // way.
        RunUntil(() =>
        {
            if (Windows.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE) is UICharacterDialogueWindow { IsDialoguePanelShown: true } dialogue
                && dialogue.goAcceptButton.IsActive)
                dialogue.OnAcceptedButtonClick();
            return !ActionManager.Instance.IsRunning;
        });
        Assert.True(ShopController.Instance.isAvailableWardobeTab);

        QuestSystem.Instance.GetQuestByName("HenYardFeeder")!.Start();
        RunUntil(() => window.IsWindowVisible() && Shown(window).FirstOrDefault() is UIFUEObjectOpenShopDecor);
        var decor = (UIFUEObjectOpenShopDecor)Shown(window).Single();
        decor.OnJournalAction();
        RunSeconds(Animation);
        decor.OnShopAction();
        decor.OnShopItemAction();
        RunFrames(2);
        Assert.Equal(Status.bought, ShopController.Instance.GetShopItemByKey("TreeOak")!.status);
        // Buying is not the whole of it: the tree must also stand in the garden, at the one spot
        // that carries its key. The two frames before give the spot time to show it.
        Assert.True(SceneStack.FindAll<DecorSpot>().Single(spot => spot.shopItemKey == "TreeOak").decoration!.IsActiveSelf);
    }

    [Fact]
    public void A_cutscene_that_waits_for_a_tutorial_without_a_template_goes_on_with_the_window_closed()
    {
        // The error has to be announced before the action starts, since it is logged during Start.
        ExpectError("There is no tutorial 'no_such_tutorial'");
        // With _finishAfterFUE the action would wait for its tutorial to end. A tutorial that
        // cannot be shown never ends, so the action has to complete at once or the cutscene would
        // hang.
        var action = new ActionShowFUE { _stageName = "no_such_tutorial", _finishAfterFUE = true };

        action.Start();

        // No time is run in between, so the action, the flag and the window must all be settled
        // when Start returns.
        Assert.True(action.IsCompleted);
        Assert.False(ActionManager.Instance.IsFUERunning);
        Assert.False(Windows.RequireWindow<UIGameFUEWindow>(UIConstants.WINDOW_GAME_FUE).IsWindowVisible());
    }

    /// <summary>
    /// The three points are the middle of the left edge, the middle of the right edge and the
    /// middle of the bottom edge of a 1920 by 1080 screen.
    /// </summary>
    [Theory]
    [InlineData(0, 540)]
    [InlineData(1920, 540)]
    [InlineData(960, 0)]
    public void The_heroine_and_her_words_stay_whole_on_the_screen_beside_a_control_at_its_edge(float x, float y)
    {
        var window = Open(UIConstants.FUE_OPEN_JOURNAL);
        // An empty square of 10 by 10 serves as the control, which allows the words to be sent to
        // any point without a window that has a button there.
        var target = Templates.BuildAsleep(() => Kit.Space(10, 10)).Copy(Windows.windowsRoot).LayoutRect;
        target.Position = new Vector3(x, y, 0);
        window.ShowTextBox("FUE.Journal.Open", target);
        // The words are given twice the usual time, so that their final place is measured and not
        // a point on the way to it.
        RunSeconds(Animation * 2);

        var shown = window.textPanel.ScreenRect();
        Assert.True(shown.Min.X >= 0 && shown.Min.Y >= 0 && shown.Max.X <= Screen.Width && shown.Max.Y <= Screen.Height, $"{shown} leaves the screen");
    }
}
