using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Quests;

/// <summary>
/// The journal: an open book. The left page keeps the day's title and progress, the heroine's photo, the player's level with the play
/// button and the balances; the right page shows the chosen tab's page. The tabs are bookmarks along the book's right edge.
/// </summary>
internal static class JournalTemplate
{
    private const float BookWidth = 1560;
    private const float BookHeight = 900;
    private const float TabsReach = 120;
    private const float PageWidth = 690;
    private const float PageHeight = 700;

    /// <summary>Where the middle of each page lies, from the middle of the book.</summary>
    private const float PageOffset = 359;

    private const float PagesTop = -118;

    /// <summary>What the invite to friends takes of the quests' page, under their list, with the gap above it.</summary>
    private const float InviteHeight = 150;

    /// <summary>Low enough that every bookmark fits along the book's edge.</summary>
    private const float TabHeight = 86;

    [Template(WindowsPath + WINDOW_JOURNAL)]
    private static UIQuestJournalWindow Journal() => Popup<UIQuestJournalWindow>(WINDOW_JOURNAL, window =>
    {
        var title = QuestListTemplate.DayTitle(out var day);
        var bar = QuestListTemplate.DayProgress(out var progress);
        var quests = QuestListTemplate.List<UIQuestJournal, UIQuestsContainer, UIQuestElement>(PageHeight - InviteHeight, day, progress);
        (window.questJournal, window.listHeightWithInvite, window.listHeightAlone) = (quests, PageHeight - InviteHeight, PageHeight - 20);
        window.AdsOnJournalElement = AdvertisementTemplates.JournalEntry(QuestCardTemplate.Width, QuestCardTemplate.Height).Hidden();
        quests.questsContainer.elementsRoot.Holding(window.AdsOnJournalElement);
        window.storyPhotosContainer = CollectionPageTemplates.StoryPhotos(PageWidth, PageHeight - 20);
        window.historicalPhotosContainer = CollectionPageTemplates.HistoricalPhotos(PageWidth, PageHeight - 20);
        window.journalFriendsContainer = CollectionPageTemplates.Friends(PageWidth, PageHeight - 20);
        var areas = AnimalAreaPageTemplate.Page(PageWidth, PageHeight - 20, out window.animalAreaContainer);
        var questsPage = Column(quests, Invite(window)).Spaced(10).Named("QuestsPage");
        var achievements = Achievements(window);
        Component[] shops = [CharacterScreenTemplates.Wardrobe(window, PageHeight), CharacterScreenTemplates.Pets(window, PageHeight), DecorShopTemplates.Shop(PageHeight)];

        return Stack(BookWidth + TabsReach, BookHeight,
            Tabs(window, questsPage, areas, achievements, shops).At(Alignment.UpperRight, 0, -96),
            Picture("journal/book", BookWidth, BookHeight).Named("Book").At(Alignment.MiddleLeft),
            LeftPage(window, title, bar).At(Alignment.UpperCenter, -TabsReach / 2 - PageOffset, PagesTop),
            Stack(PageWidth, PageHeight,
                    questsPage.At(Alignment.UpperCenter),
                    window.storyPhotosContainer.At(Alignment.UpperCenter),
                    window.historicalPhotosContainer.At(Alignment.UpperCenter),
                    window.journalFriendsContainer.At(Alignment.UpperCenter),
                    areas.At(Alignment.UpperCenter),
                    achievements.At(Alignment.UpperCenter),
                    Layer("Shops", shops.Select(shop => shop.At(Alignment.UpperCenter))))
                .Named("RightPage").At(Alignment.UpperCenter, -TabsReach / 2 + PageOffset, PagesTop),
            Ribbon("Journal:Journal.Title", 760).CenteredOn(Alignment.UpperCenter, -TabsReach / 2, -6),
            // On the book's corner, standing clear above the first tab.
            Button.Close(window.CloseWindow).CenteredOn(Alignment.UpperRight, -TabsReach - 30, -8),
            GiftEffect(window)).Named("Journal");
    });

    /// <summary>The day's title and progress, the heroine's photo, the player's level with the play button, and the balances.</summary>
    private static ColumnLayout LeftPage(UIQuestJournalWindow window, Component title, Component bar) =>
        Column(
            title,
            bar,
            Stack(250, 206,
                Plate("journal/photo-frame").Stretched(),
                HeroineOutfit.Portrait(210, 168).Named("Heroine"),
                Picture("journal/tape", 130, 44).CenteredOn(Alignment.UpperCenter, 0, -2).Turned(3)).Turned(-3),
            Row(
                GoldCard(
                    Caption("Journal:Journal.Level"),
                    Number().InSize(56).Outlined(Palette.DarkGold).Named("Level").Into(out window.levelMatch3TextElement)).Spaced(12),
                Button.Main("GameUI.Play", window.StartPombleLevel).Named("PlayLevel").Sized(280, 116).Into(out window.PlayPombleLevel))
                .Spaced(24),
            Balances(window)).Spaced(18).Named("LeftPage");

    /// <summary>A counter for each of the player's currencies, two to a row: coins, then stars, as the map's top bar reads.</summary>
    private static UICurrencyController Balances(UIQuestJournalWindow window)
    {
        UICurrencyItem[] placed = [CurrencyTemplates.Counter(SoftCurrencyType.Coins), CurrencyTemplates.Counter(SoftCurrencyType.Stars)];
        var panel = Part<UICurrencyController>(panel =>
                Grid(2, 290, 96, [.. placed, CurrencyTemplates.Counter(SoftCurrencyType.Coins).Named("CounterTemplate").Hidden().Into(out panel.templateItem)]))
            .Set(panel => panel.preGeneratedItems = [.. placed]);
        window.currencyControllers = [panel];
        return panel;
    }

    /// <summary>The bookmarks: one tab for each page, with its picture.</summary>
    private static ColumnLayout Tabs(UIQuestJournalWindow window, Component questsPage, Component areas, Component achievements, Component[] shops)
    {
        var group = new ToggleGroup();
        return Column(
                Tab("QuestsTab", "icons/tasks", questsPage, group).Into(out window._journalQuestsTab),
                Tab("StoryPhotosTab", "icons/photos", window.storyPhotosContainer, group, window.storyPhotosContainer.OnTabSwitched)
                    .Into(out window._journalStoryPhotoTab),
                Tab("HistoricalPhotosTab", "icons/camera", window.historicalPhotosContainer, group,
                    window.historicalPhotosContainer.OnTabSwitched).Into(out window._journalHistoryPhotosTab),
                Tab("FriendsTab", "icons/friends", window.journalFriendsContainer, group, window.journalFriendsContainer.OnTabSwitched)
                    .Into(out window._journalFriendsTab),
                Tab("AnimalAreasTab", "icons/hen", areas, group, window.animalAreaContainer.OnTabSwitched)
                    .Into(out window._journalAnimalAreaTab),
                Tab("AchievementsTab", "icons/medal-gold", achievements, group, window.OnAchievementsTabSwitched)
                    .Holding(Glow(170).Named("Highlight").Into(out window._achievementsTabHighlight))
                    .Into(out window._achievementsTab).Set(tab => AchievementTabTemplates.Tab(tab)),
                Locked(Tab("WardrobeTab", "icons/wardrobe", shops[0], group), window, Constants.FUE_ID_OPEN_SHOP).Into(out window._wardrobeTab),
                Locked(Tab("PetsTab", "icons/pet-food", shops[1], group), window, Constants.FUE_ID_OPEN_FEED_VODIVO).Into(out window._petsTab),
                Locked(Tab("ShopTab", "icons/shop", shops[2], group), window, Constants.FUE_ID_OPEN_SHOP_DECOR).Into(out window._shopTab))
            .Spaced(2).Named("Tabs").With(group);
    }

    /// <summary>
    /// Gives a bookmark that the story opens a padlock while it is shut; a tap on it names the task whose lesson opens it
    /// (<paramref name="openedBy"/> is that lesson's id).
    /// </summary>
    private static Toggle Locked(Toggle tab, UIQuestJournalWindow window, string openedBy)
    {
        var padlock = Icon("icons/lock", 48).Named("Padlock").CenteredOn(Alignment.LowerRight, -34, 22).Hidden();
        return tab.Holding(padlock).With(new JournalTabLock
        {
            tab = tab, padlock = padlock.SceneObject, onLockedClick = Bind.To(window.OnLockedTabClick, openedBy),
        });
    }

    /// <summary>A bookmark that shows its page while it is chosen.</summary>
    private static Toggle Tab(string name, string icon, Component page, ToggleGroup group, Action<bool>? onChanged = null)
    {
        var off = Picture("journal/tab", 150, 104).Stretched();
        var on = Picture("journal/tab-active", 150, 104).Stretched().Hidden();
        var tab = new Toggle { OffView = off.SceneObject, OnView = on.SceneObject, ValueChanged = onChanged, Group = group };
        page.Hidden();
        return Make(name, tab).Sized(150, TabHeight).With(new HitArea(), new TabPage(page.SceneObject))
            .Sounding(AudioClipType.DefaultClickTab)
            .Holding(off, on, Icon(icon, 58).CenteredOn(Alignment.MiddleCenter, 14, 2));
    }

    /// <summary>How many achievements the player has, under the cups of the last ones won.</summary>
    private static ColumnLayout Achievements(UIQuestJournalWindow window) =>
        Column(
            Section("Journal:Journal.Achievements"),
            Heading().Named("Completed").Into(out window._completedAchievementsText),
            AchievementTabTemplates.List(PageWidth - 20, PageHeight - 170)).Spaced(12).Named("Achievements");

    /// <summary>The invitation to bring friends to the ranch, shown once the player has settled in.</summary>
    private static UIInviteFriendJournalElement Invite(UIQuestJournalWindow window) => Part<UIInviteFriendJournalElement>(invite =>
        Row(
                Icon("icons/friends", 90),
                Paragraph("Journal:Journal.Invite", 330).InSize(30),
                Button.Secondary("Journal:Journal.InviteButton", invite.OnButtonInviteClick).Named("Invite").Sized(200, 96))
            .Spaced(16).Padded(new Insets(24, 12)).Backed("ui/card-gold")).Hidden().Into(out window.InviteFriendElement);

    /// <summary>The gift that flies from the journal to the map's mail.</summary>
    private static LayoutRect GiftEffect(UIQuestJournalWindow window) =>
        Icon("icons/gift", 150).Named("FlyingGift").With(new FadeGroup { BlocksPointer = false }).Hidden()
            .Into(out window._giftEffect).LayoutRect;
}
