/*
 * Checks the wardrobe, feeding and pet screens, and that the heroine wears her chosen hat and
 * clothes wherever she is drawn. Each test runs in a launched game, so the shop, quests and
 * customization are the real controllers. Screens are either taken from the game's templates or
 * put together from a few parts by List and Part, with the fields wired by hand. Changes go
 * through the shop or the customization controller; a shelf shows them after UpdateContainer or an
 * event, and figures after a frame has run.
 */
using System.Globalization;
using static Quillmoor.UI.Kit;

namespace Quillmoor.Game.Tests.Characters;

public sealed class CharacterScreensTests : WindowFixture
{
    private const string Hats = "RovirHats";

    public CharacterScreensTests()
    {
        // Marked as shown before the launch, so that the policy does not stand between the start
        // and the map.
        Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, 1);
        Player.Launch();
        // The tests use the shop and the characters at once, so the wait goes on until the storage
        // is ready too.
        Player.WaitUntil(() => GameController.HasInstance && StorageController.HasInstance && StorageController.Instance.isReady, "the map");
    }

    private static ShopPack Pack(string key) => ShopController.Instance.shopPacksStorage!.GetShopPack(key)!;

    [Fact]
    public void Owned_cards_come_first_in_reverse_order_of_the_pack_and_a_worn_hat_gives_way_to_the_next()
    {
        // The containers are gathered from the built screen, so the list that List makes becomes
        // _containers[0].
        var screen = Show(() => Part<UICharacterCustomizationScreen>(wardrobe => Column(List(Hats)))
            .Set(wardrobe => (wardrobe._charName, wardrobe._containers) = ("Zoviz", [.. wardrobe.SceneObject.GetAllInChildren<UICharacterCustomizationContainer>()])));
        var hats = Pack(Hats).shopItems;
        var (first, second) = (hats[2], hats[4]);
        ShopController.Instance.BuyShopItem(second.key, CurrencySource.FUE);
        ShopController.Instance.BuyShopItem(first.key, CurrencySource.FUE);
        // Unlocked but not owned: its card must change its look and yet keep its place among the
        // rest.
        hats[5].status = Status.unlocked;
        var list = screen._containers[0];

        list.UpdateContainer();
        // Her own straw hat, the pack's last, is hers from the start.
        var own = hats[^1];
        // Owned cards run from the back of the pack: the last hat, then index 4, then index 2. The
        // rest follow in pack order, the unlocked one included.
        string[] expected = [own.key, second.key, first.key, .. hats.Where(hat => hat != first && hat != second && hat != own).Select(hat => hat.key)];
        Assert.Equal(expected, list.elementsRoot.Children.Select(card => card.SceneObject.Get<UICharacterCustomizationElement>()!.Origin.key));

        // Changed puts the hat on while the argument is worked out, so the skin has already
        // changed when the screen hears of it.
        screen.OnReceiveUIEvents(Changed(first));
        Assert.Equal(["Applied"], Shown(list, first));
        Assert.Equal(["Bought"], Shown(list, second));
        Assert.Equal(["Unlocked"], Shown(list, hats[5]));

        screen.OnReceiveUIEvents(Changed(second));
        Assert.Equal(["Bought"], Shown(list, first));
        Assert.Equal(["Applied"], Shown(list, second));
    }

    [Fact]
    public void A_portrait_of_the_heroine_on_the_screen_puts_on_the_hat_she_changes_to_there_and_then()
    {
        // Shown before the first change, so the portrait has to follow the hats without being
        // opened again. The second hat shows that it keeps following.
        var portrait = Show(() => HeroineOutfit.Portrait(300, 400));
        RunFrames(1);
        foreach (var hat in new[] { "RovirCowboyHatRed", "RovirCowboyHatBlue" })
        {
            ShopController.Instance.BuyShopItem(hat, CurrencySource.FUE);
            CharactersCustomizationController.Instance.ChangeSkin(hat);
            RunFrames(1);
            Assert.Equal(hat, portrait.Player.Skin);
        }
    }

    [Fact]
    public void Clothes_go_on_sale_as_the_story_opens_them_and_a_shirt_bought_and_put_on_takes_the_place_of_the_overalls()
    {
        var wardrobe = Show(() => CharacterScreenTemplates.Wardrobe(new UIQuestJournalWindow(), 700));
        var clothes = wardrobe._containers[2];
        var items = Pack("RovirOverdress").shopItems;
        // Single throws if a key is missing from the pack or stands in it twice.
        ShopItem Item(string key) => items.Single(item => item.key == key);
        var (overalls, shirt, orchardShirt) = (Item("RovirOverallsBlue"), Item("RovirShirtRed"), Item("RovirShirtGreen"));
        clothes.UpdateContainer();
        Assert.Equal(["Locked"], Shows(shirt));

        // Set straight on the quest, so the shelf learns of it only through the next update. The
        // green shirt stays locked, as this quest does not open it.
        QuestSystem.Instance.GetQuestByName("L1Q1RepairBridge")!.Status = Quest.State.Complete;
        clothes.UpdateContainer();
        Assert.Equal(["Unlocked"], Shows(shirt));
        Assert.Equal(["Locked"], Shows(orchardShirt));

        GameController.Instance.AddCoins(2000, CurrencySource.None);
        // Read after the coins are added, so the difference later is the two prices and nothing
        // else.
        var coins = GameController.Instance.GetCurrency(SoftCurrencyType.Coins);
        // Presses the button of the first price on each card, the way a player would buy.
        foreach (var bought in new[] { overalls, shirt })
            Card(bought).SceneObject.GetAllInChildren<UICharacterCustomizationUnlocked>().Single()._prices[0].button!.Clicked!.Invoke();
        Assert.Equal((Status.bought, Status.bought), (overalls.status, shirt.status));
        Assert.Equal(coins - overalls.prices[0].value - shirt.prices[0].value, GameController.Instance.GetCurrency(SoftCurrencyType.Coins));

        // The order matters: the overalls go on first, so that the shirt has something to take
        // off.
        foreach (var put in new[] { overalls, shirt })
            Card(put).SceneObject.GetAllInChildren<UICharacterCustomizationBought>().Single()._applyButton!.Clicked!.Invoke();
        RunFrames(2);
        var worn = CharactersCustomizationController.Instance;
        Assert.Equal((false, true), (worn.IsSkinApplied("RovirOverallsBlue"), worn.IsSkinApplied("RovirShirtRed")));
        clothes.UpdateContainer();
        Assert.Equal(["Bought"], Shows(overalls));
        Assert.Equal(["Applied"], Shows(shirt));

        // A save locks again what is on sale and not bought; the shelf puts it on sale again each time it shows.
        var red = Item("RovirOverallsRed");
        red.status = ShopData.Saveable(red);
        Assert.Equal(Status.locked, red.status);
        clothes.UpdateContainer();
        Assert.Equal(["Unlocked"], Shows(red));

        UICharacterCustomizationElement Card(ShopItem item) => clothes.GetByOrigin(item);
        // The status is the type's name with the common prefix cut off, so
        // UICharacterCustomizationBought reads Bought. An array is returned, so two statuses
        // showing at once would fail the comparison.
        string[] Shows(ShopItem item) => [.. Card(item)._statuses.Where(status => status.SceneObject.IsActiveSelf)
            .Select(status => status.GetType().Name["UICharacterCustomization".Length..])];
    }

    [Fact]
    public void Her_own_straw_hat_stands_on_the_hat_shelf_worn_and_goes_back_on_after_another_hat()
    {
        // Creates her only where the map has not done so, which avoids a second figure of the same
        // name.
        if (GameController.Instance.GetCharacterByName("Zoviz") is null)
            GameController.Instance.CreateCharacterInScene("Zoviz", "Zoviz", Vector3.Zero, Vector3.Zero, idleEnabled: false);
        var wardrobe = Show(() => CharacterScreenTemplates.Wardrobe(new UIQuestJournalWindow(), 700));
        var hats = wardrobe._containers[0];
        var shop = ShopController.Instance;
        var (straw, red) = (shop.GetShopItemByKey("RovirHatStraw")!, shop.GetShopItemByKey("RovirCowboyHatRed")!);
        hats.UpdateContainer();
        // Nothing has been bought yet, so the straw hat must be both owned and worn from the
        // start.
        Assert.Equal(["Applied"], Shows(straw));

        shop.BuyShopItem(red.key, CurrencySource.FUE);
        // The shelf is brought up to date between buying and wearing, because the button that Wear
        // presses belongs to the card's Bought status.
        hats.UpdateContainer();
        Wear(red);
        hats.UpdateContainer();
        Assert.Equal(["Bought"], Shows(straw));
        Assert.Equal(["Applied"], Shows(red));

        Wear(straw);
        // Asked of the controller and not of the cards, to show that the red hat really came off.
        var worn = CharactersCustomizationController.Instance;
        Assert.Equal((true, false), (worn.IsSkinApplied("RovirHatStraw"), worn.IsSkinApplied("RovirCowboyHatRed")));

        void Wear(ShopItem hat)
        {
            hats.GetByOrigin(hat).SceneObject.GetAllInChildren<UICharacterCustomizationBought>().Single()._applyButton!.Clicked!.Invoke();
            // Gives the click two frames to take effect before anything is read.
            RunFrames(2);
        }

        string[] Shows(ShopItem item) => [.. hats.GetByOrigin(item)._statuses.Where(status => status.SceneObject.IsActiveSelf)
            .Select(status => status.GetType().Name["UICharacterCustomization".Length..])];
    }

    [Fact]
    public void A_feed_card_shows_its_wait_as_the_game_writes_lengths_of_time_whatever_the_players_number_format()
    {
        var before = CultureInfo.CurrentCulture;
        // German number formatting stands for a player whose culture differs from the game's own
        // way of writing times.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var feeds = Show(() => List<UICharacterFeedingContainer>("DovirFeeds"));
            feeds.UpdateContainer();
            Assert.Equal("10 min", feeds.GetAllItems()["DovirFeedSeeds"]._culldown!.Text);
        }
        finally
        {
            // The culture belongs to the thread, which other tests may use next.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_feed_button_asks_for_a_connection_while_the_clock_is_in_doubt_and_else_feeds_and_counts_down()
    {
        // Has just the parts the panel reads: three stage icons, the greyed button, the time left
        // and its updater. The stages are found again by the name of their row.
        var panel = Show(() => Part<UICharacterFeedPanel>(feeding => Column(
            Row(Icon("icons/paw", 40), Icon("icons/paw", 40), Icon("icons/paw", 40)).Named("Stages"),
            Icon("icons/lock", 40).Named("Greyed").Into(out feeding._feedButtonDeactivated),
            Caption().Into(out feeding._timerText),
            Make("Timer", new UIUpdater()).Into(out feeding._timerUpdater)))
            .Set(feeding => (feeding._characterName, feeding._stages) = ("Vodivo", [.. feeding.Transform.Find("Stages")!.Children.Select(child => child.SceneObject)])));
        var feeding = FeedingController.Instance;
        feeding.SelectFeed("DovirFeedSeeds");

        // The jump of an hour leaves the server's time in doubt until it is confirmed again.
        Clock.Skip(TimeSpan.FromHours(1));
        panel.UpdatePanel();
        // The button is not greyed in this state, so that a press can ask for the connection. The
        // press must not count as a feeding.
        Assert.False(panel._feedButtonDeactivated!.IsActiveSelf);
        panel.FeedCharacter();
        RunSeconds(Animation);
        Assert.True(Windows.FindWindow(UIConstants.POPUP_NEED_CONNECTION)?.IsWindowVisible());
        Assert.Equal(0, feeding.GetFeedTimes("Vodivo"));

        Windows.FindWindow(UIConstants.POPUP_NEED_CONNECTION)!.CloseWindow();
        // Feeding is tried again only once the server's time is reliable; the wait gives up at 60.
        RunUntil(() => GameServer.Instance.GetServerTime().status == GameServerTimerStatus.Reliable, 60);
        panel.FeedCharacter();
        panel.UpdatePanel();
        Assert.Equal(1, feeding.GetFeedTimes("Vodivo"));
        // One feeding lights the first of the three stages.
        Assert.Equal([true, false, false], panel._stages.Select(stage => stage.IsActiveSelf));
        Assert.True(panel._feedButtonDeactivated.IsActiveSelf);
        // The whole wait is left right after feeding. The panel counts it down as 10m 0s, where
        // the card writes 10 min.
        Assert.Equal("10m 0s", panel._timerText!.Text);
    }

    [Fact]
    public void A_pet_tab_shows_its_pet_and_hides_the_others_matched_by_name()
    {
        var pets = Show(() => Part<UIPetsContainer>(_ => Row(Tab("Vodivo"), Tab("Horse")))
            .Set(container =>
            {
                container.pets = [.. container.SceneObject.GetAllInChildren<UIPetsItem>()];
                // Each tab needs its container to reach the others, since a click on one has to
                // hide the shop of the rest.
                foreach (var pet in container.pets)
                    pet.parentContainer = container;
            }));
        var (vodivo, horse) = (pets.pets[0], pets.pets[1]);

        horse.OnApplyButtonClick();
        Assert.Equal((false, true), (vodivo.petShop!.IsActiveSelf, horse.petShop!.IsActiveSelf));
        // The first status shows on a tab that is not chosen and the second on the one that is, so
        // exactly one of the pair is on.
        Assert.Equal((true, false), (vodivo.uiStatuses[0].IsActiveSelf, vodivo.uiStatuses[1].IsActiveSelf));
        Assert.Equal((false, true), (horse.uiStatuses[0].IsActiveSelf, horse.uiStatuses[1].IsActiveSelf));

        // The first two children become the statuses by position, so the icons must stay ahead of
        // the shop, which is found by name.
        static UIPetsItem Tab(string name) => Part<UIPetsItem>(tab => Column(Icon("icons/paw", 40), Icon("icons/tick", 40), Space(10, 10).Named("Shop")))
            .Named(name).Set(tab => (tab.uiStatuses, tab.petShop) = ([.. tab.Transform.Children.Take(2).Select(child => child.SceneObject)], tab.Transform.Find("Shop")!.SceneObject));
    }

    private static UICharacterCustomizationUpdatedArgs Changed(ShopItem hat)
    {
        // The skin goes on first, so that the state fetched for the event already holds the new
        // hat. The controller is given the item's customizeKey, while the event carries its shop
        // key.
        CharactersCustomizationController.Instance.ApplySkin(((CharacterCustomizationShopItem)hat).customizeKey);
        return new UICharacterCustomizationUpdatedArgs("Zoviz", hat.key, CharacterCustomizationShopItemType.RovirHat,
            CharactersCustomizationController.Instance.GetCustomizationState("Zoviz")!);
    }

    /// <summary>
    /// Reads the names given to the statuses in List, so the two have to agree.
    /// </summary>
    private static string[] Shown(UICharacterShopContainer list, ShopItem item) =>
        [.. list.GetByOrigin(item)._statuses.Where(status => status.SceneObject.IsActiveSelf).Select(status => status.Name)];

    private static UICharacterCustomizationContainer List(string pack) => List<UICharacterCustomizationContainer>(pack);

    /// <summary>
    /// Builds a shelf of either kind, wardrobe or feeding, around one pack. The container fills
    /// elementsRoot itself on UpdateContainer, one card for each item.
    /// </summary>
    private static T List<T>(string pack) where T : UICharacterShopContainer, new() => Part<T>(list => Row().Into(out list.elementsRoot)).Set(list =>
    {
        list._packKey = pack;
        // Stays hidden, as it is the pattern for the cards and not one of them. Its statuses are
        // gathered with the inactive ones included, so that none is missed.
        list.elementTemplate = Part<UICharacterCustomizationElement>(card => Card(
            Icon().Into(out card._mainImg),
            Caption().Into(out card._culldown),
            Part<UICharacterCustomizationApplied>(_ => Icon("icons/tick", 40)).Named("Applied"),
            Part<UICharacterCustomizationBought>(_ => Icon("icons/tick", 40)).Named("Bought"),
            Part<UICharacterCustomizationLocked>(_ => Icon("icons/lock", 40)).Named("Locked"),
            Part<UICharacterCustomizationUnlocked>(_ => Icon("ui/coin", 40)).Named("Unlocked"))).Hidden()
            .Set(card => card._statuses = [.. card.SceneObject.GetAllInChildren<UICharacterCustomizationElementStatus>(includeInactive: true)]);
    });

    [Fact]
    public void The_wardrobe_s_heroine_wears_what_she_has_on_in_place_of_her_drawing_s_own_and_gets_it_back_when_it_comes_off()
    {
        var wardrobe = Show(() => CharacterScreenTemplates.Wardrobe(new UIQuestJournalWindow(), 700));
        // The cast asks for the customizer with slots, whose items hold the hats as objects to
        // switch on and off. Clothes are attachments of the drawing instead, so the test reads the
        // two in different ways.
        var preview = (UICharacterCustomizerWithSlots)wardrobe._customizer!;
        var figure = preview.skeletonGraphic!.Player;
        var clothes = CharactersCustomizationController.Instance;
        RunFrames(2);

        Wear("RovirCowboyHatRed", "RovirScarfBlue", "RovirShirtPurple");
        Assert.Equal(["CowboyHatRed"], Shown());
        // One shirt fills several parts, here the torso and an arm, while the scarf takes the
        // kerchief's place.
        Assert.Equal([Worn("scarf-blue", "kerchief"), Worn("shirt-purple", "torso"), Worn("shirt-purple", "arm-left")],
            [figure.AttachmentOf("kerchief"), figure.AttachmentOf("torso"), figure.AttachmentOf("arm-left")]);

        // Overalls take the shirt off: the torso is theirs, and the arms are the drawing's own plaid sleeves again.
        Wear("RovirStrawHatGreen", "RovirOverallsGreen");
        Assert.Equal(["StrawHatGreen"], Shown());
        // The scarf is untouched by the overalls and stays on, because it fills a part of its own.
        Assert.Equal([Worn("overalls-green", "torso"), Art.Sprite("characters/heroine-front#arm-left"), Worn("scarf-blue", "kerchief")],
            [figure.AttachmentOf("torso"), figure.AttachmentOf("arm-left"), figure.AttachmentOf("kerchief")]);

        void Wear(params string[] skins)
        {
            foreach (var skin in skins)
                clothes.ApplySkin(skin);
            // Hands the preview the whole current state, as it would not hear of the change from
            // ApplySkin here by itself.
            preview.ApplySkins(clothes.GetCustomizationState("Zoviz")!);
            RunFrames();
        }

        // Sorted by name, so the comparison does not hang on the order of the slots.
        string[] Shown() => [.. preview.items.SelectMany(item => item.objects).Where(shown => shown.IsActiveSelf).Select(shown => shown.Name).Order()];

        // Clothes are found by garment and part: scarf-blue and kerchief give the blue scarf's
        // picture for that part of the front view.
        static Sprite Worn(string garment, string part) => Art.Sprite($"characters/worn/front/{garment}#{part}");
    }

    [Fact]
    public void The_heroine_s_dialogue_portrait_and_level_guide_wear_the_hat_and_clothes_she_has_on_the_map()
    {
        var dialogue = Windows.RequireWindow<UICharacterDialogueWindow>(UIConstants.WINDOW_CHARACTER_DIALOGUE);
        dialogue.OpenCutScene();
        var guide = Windows.RequireWindow<UIMatch3ZovizWindow>(UIConstants.POPUP_MATCH3_ZOVIZ);

        // Ends with her own straw hat, so going back to it is tried as well as putting on a new
        // one.
        foreach (var hat in (string[])["RovirCowboyHatRed", "RovirStrawHatPurple", "RovirHatStraw"])
        {
            CharactersCustomizationController.Instance.ChangeSkin(hat);
            dialogue.ChangeDialogueSprite("Left", DialogueGameObjectSpriteType.Default, "Zoviz_Happy", false);
            // Hidden first, so that each round shows the guide anew with the hat just changed.
            guide.HappyZovizTrans.SceneObject.SetActive(false);
            guide.ShowZoviz(happy: true, trigger: null);
            RunFrames(1);

            foreach (var picture in (RigGraphic[])[Portrait(dialogue), guide.HappyZovizTrans.SceneObject.GetInChildren<RigGraphic>(includeInactive: true)!])
            {
                Assert.Equal(hat, picture.Player.Skin);
                // The loop tries three hats, but each picture's rig must have a skin for every hat
                // the heroine can wear.
                Assert.Superset(CharacterTemplates.HeroineHats.Select(worn => worn.Skin).ToHashSet(), picture.Player.Rig!.Skins.ToHashSet());
            }
        }

        // Her clothes are on the portrait too: overalls, then a shirt with jeans in their place; her plaid shirt's sleeve meanwhile.
        foreach (var (garment, part, shown) in new[] { ("RovirOverallsRed", "overalls", "overalls-red"), ("RovirShirtBlue", "overalls", "shirt-blue") })
        {
            CharactersCustomizationController.Instance.ChangeSkin(garment);
            dialogue.ChangeDialogueSprite("Left", DialogueGameObjectSpriteType.Default, "Zoviz_Happy", false);
            RunFrames(1);
            // Compared by reference, so it has to be the very sprite that Art gives for that name.
            Assert.Same(Art.Sprite($"portraits/worn/{shown}#{part}"), Portrait(dialogue).Player.AttachmentOf(part));
            Assert.Equal(garment == "RovirShirtBlue", Portrait(dialogue).Player.AttachmentOf("sleeve") is not null);
        }

        // The level's start panel shows her so too.
        var panel = Windows.RequireWindow<UITaskPanelWindow>(UIConstants.WINDOW_TASK_PANEL);
        // The panel needs its goals before it opens: none of 14 pumpkins collected so far.
        panel.SetData(new() { ["Pumpkins"] = (0, 14) });
        panel.OpenWindow();
        RunFrames(2);
        var guides = panel.SceneObject.GetAllInChildren<RigGraphic>().Where(guide => guide.SceneObject.IsActive).ToList();
        // Needed because Assert.All passes on an empty list, which would hide a panel without a
        // guide.
        Assert.NotEmpty(guides);
        // The blue shirt is still on from the last round of the loop above.
        Assert.All(guides, guide => Assert.Same(Art.Sprite("portraits/worn/shirt-blue#overalls"), guide.Player.AttachmentOf("overalls")));

        static RigGraphic Portrait(UICharacterDialogueWindow dialogue) => dialogue.dialogueObjectsRoot.SceneObject.GetInChildren<RigGraphic>()!;
    }

    [Fact]
    public void The_heroine_on_the_map_wears_her_clothes_in_every_view_and_a_shirt_takes_the_overalls_off()
    {
        GameController.Instance.CreateCharacterInScene("Zoviz", "Zoviz", new Vector3(-5.6f, 0, 22.8f), Vector3.Zero, idleEnabled: false);
        RunFrames(2);
        // The figure keeps a separate drawing for front, side and back, and the clothes must reach
        // each of them, not just the one facing the camera.
        var figure = GameController.Instance.GetCharacterByName("Zoviz")!.SceneObject.Get<CharacterFigure>()!;
        var clothes = CharactersCustomizationController.Instance;

        clothes.ChangeSkin("RovirOverallsRed");
        clothes.ChangeSkin("RovirBootsGreen");
        RunFrames();
        // One part is taken from each view: torso in front, near leg at the side, left boot at the
        // back.
        Assert.Equal([Worn("front/overalls-red", "torso"), Worn("side/overalls-red", "leg-near"), Worn("back/boots-green", "boot-left")],
            [figure.front!.Player.AttachmentOf("torso"), figure.side!.Player.AttachmentOf("leg-near"), figure.back!.Player.AttachmentOf("boot-left")]);

        clothes.ChangeSkin("RovirShirtBlue");
        RunFrames();
        // The shirt takes over the torso and the legs from the overalls and adds the arm. The
        // boots are a separate garment and stay.
        Assert.Equal([Worn("front/shirt-blue", "torso"), Worn("side/shirt-blue", "leg-near"), Worn("side/shirt-blue", "arm-near"), Worn("back/boots-green", "boot-left")],
            [figure.front.Player.AttachmentOf("torso"), figure.side.Player.AttachmentOf("leg-near"), figure.side.Player.AttachmentOf("arm-near"), figure.back.Player.AttachmentOf("boot-left")]);

        // Here the view is part of the garment's path, since the test looks at three of them.
        static Sprite Worn(string garment, string part) => Art.Sprite($"characters/worn/{garment}#{part}");
    }
}
