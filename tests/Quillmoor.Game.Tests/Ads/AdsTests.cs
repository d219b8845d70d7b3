/*
 * Checks when a video may be shown, which provider is chosen, who is rewarded and how the buttons
 * follow. The rule tests load a made-up history with ApplySaved and then ask the manager. The
 * playing tests run the practice video window through to its end or close it early, and compare
 * coins, completions and the kit's messages. The class is itself a completion handler, so a video
 * requested with "this" adds its placement to _completed. Manager and kit events are static, so
 * handlers have to be taken off again.
 */
namespace Quillmoor.Game.Tests.Ads;

public sealed class AdsTests : EconomyFixture, IAdCompleteHandler
{
    private readonly List<PlayType> _completed = [];

    private static AdvertisementManager Ads => AdvertisementManager.Instance;

    void IAdCompleteHandler.OnAdComplete(PlayType placement, AdsProvider provider) => _completed.Add(placement);

    /// <summary>
    /// After a single video the wait is 15 seconds, and after a streak of three it is 400. The
    /// cases sit one second to either side of each limit, and ignoreTimer lifts the wait.
    /// </summary>
    [Theory]
    [InlineData("0", 14, false, false)]
    [InlineData("0", 15, false, true)]
    [InlineData("0", 14, true, true)]
    [InlineData("-200 -100 0", 399, false, false)]
    [InlineData("-200 -100 0", 400, false, true)]
    public void CooldownAndStreakCountFromTheLastVideos(string shownAgo, int later, bool ignoreTimer, bool available)
    {
        var now = DateTimeUtils.GetCurrentTime();
        var setting = new AdvertisementSettings.AdvertisementPlacementSettings { playType = PlayType.OnGameUI, isUseStreak = true };
        // The entries in shownAgo are seconds relative to the last video, and later is the time
        // since that one. With "-200 -100 0" and 400, the videos fall 600, 500 and 400 seconds
        // before now.
        var times = shownAgo.Split(' ').Select(ago => now - later + int.Parse(ago, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Ads.ApplySaved([new() { playType = PlayType.OnGameUI, dayData = DateTimeUtils.GetCurrentDay(), adsShowTimes = times }], 0);

        Assert.Equal(available, Ads.IsAvailable(new AdMeta(setting, PlayType.OnGameUI), ignoreTimer));
    }

    [Fact]
    public void TheDailyLimitStopsTheDayButNotTheNext()
    {
        // With no cooldown, the limit of two is left to decide.
        var setting = new AdvertisementSettings.AdvertisementPlacementSettings { playType = PlayType.OnJournal, cooldownBetweenAds = 0, adsPerDayLimit = 2 };
        var twice = new List<int> { 1, 2 };
        // Spread into a new list for each call, so that the second half starts from two entries
        // whatever happens to the first list.
        Ads.ApplySaved([new() { playType = PlayType.OnJournal, dayData = DateTimeUtils.GetCurrentDay(), adsShowTimes = [.. twice] }], 2);
        Assert.False(Ads.IsAvailable(new AdMeta(setting, PlayType.OnJournal), ignorTimer: false));

        // The same two videos dated yesterday no longer count towards today's limit.
        Ads.ApplySaved([new() { playType = PlayType.OnJournal, dayData = DateTimeUtils.GetCurrentDay() - 1, adsShowTimes = [.. twice] }], 2);
        Assert.True(Ads.IsAvailable(new AdMeta(setting, PlayType.OnJournal), ignorTimer: false));
    }

    /// <summary>
    /// Weights of 1 to 3 entitle IronSource to 5 of 20 videos. With 6 it is above its share, and
    /// Zendrix with 14 is below its 15; with 4 it is IronSource that lags.
    /// </summary>
    [Theory]
    [InlineData(6, AdsProvider.Zendrix)]
    [InlineData(4, AdsProvider.IronSource)]
    public void AProviderBelowItsShareIsPreferred(int fromIronSource, AdsProvider desired)
    {
        var setting = new AdvertisementSettings.AdvertisementPlacementSettings
        {
            placementProvider = [new() { adsProvider = AdsProvider.IronSource, weight = 1 }, new() { adsProvider = AdsProvider.Zendrix, weight = 3 }],
        };
        var history = Enumerable.Repeat((int)AdsProvider.IronSource, fromIronSource).Concat(Enumerable.Repeat((int)AdsProvider.Zendrix, 20 - fromIronSource)).ToList();
        var meta = new AdMeta(setting, PlayType.OnJournal);

        Ads.ChooseDesiredProvider(meta, history);

        Assert.Equal(desired, meta.desiredProvider);
    }

    [Fact]
    public void OnlyAPracticeVideoWatchedToItsEndRewardsItsRequester()
    {
        // The kit's messages, in the order it sends them.
        List<string> told = [];
        // Kept in variables because a lambda written out again would be another delegate, and -=
        // would not find it.
        Action<string> display = _ => told.Add("display"), shown = _ => told.Add("shown"), reward = _ => told.Add("reward");
        Action<string> closing = _ => told.Add("closing"), closed = _ => told.Add("closed");
        Zendrix.VideoWindowWillDisplay += display;
        Zendrix.VideoWindowDidDisplay += shown;
        Zendrix.VideoReceiveReward += reward;
        Zendrix.VideoWindowWillClose += closing;
        Zendrix.VideoWindowDidClose += closed;
        try
        {
            var coins = Coins;
            Ads.ShowImmediately(PlayType.OnJournal, this, null);
            Player.WaitUntil(() => UIMainController.Instance.FindWindow(UIPracticeVideoWindow.Id)?.IsWindowVisible() == true, "the practice video");
            // A request made while a video is already up must come to nothing: the checks below
            // find one completion and one set of messages.
            Ads.ShowImmediately(PlayType.OnGameUI, null, null);
            // One second more than the video's length leaves time for it to close by itself.
            RunSeconds(UIPracticeVideoWindow.Length + 1);

            Assert.Equal([PlayType.OnJournal], _completed);
            Assert.Equal(coins + 50, Coins);
            Assert.False(Ads.IsAdShowing);
            Assert.Equal(["display", "shown", "reward", "closing", "closed"], told);

            told.Clear();
            // Passes the handler again, so that a completion wrongly reported for the closed video
            // would show up in _completed.
            Ads.ShowImmediately(PlayType.OnGameUI, this, null);
            Player.WaitUntil(() => UIMainController.Instance.FindWindow(UIPracticeVideoWindow.Id)?.IsWindowVisible() == true, "the practice video");
            Player.Click("PracticeVideo/Close");
            RunSeconds(1);

            Assert.Equal([PlayType.OnJournal], _completed);
            Assert.False(Ads.IsAdShowing);
            // The total still counts just the watched video, not the one closed early.
            Assert.Equal(1, Ads.TotalAmountShown);
            Assert.Equal(["display", "shown", "closing", "closed"], told);
        }
        finally
        {
            Zendrix.VideoWindowWillDisplay -= display;
            Zendrix.VideoWindowDidDisplay -= shown;
            Zendrix.VideoReceiveReward -= reward;
            Zendrix.VideoWindowWillClose -= closing;
            Zendrix.VideoWindowDidClose -= closed;
        }
    }

    [Fact]
    public void AnAdButtonGrantsOnlyWhatItsWindowAsksForAndTellsItsWindow()
    {
        var watched = 0;
        var button = new SceneObject("Video").With(new Button()).Add(new AdsButtonView { _adPlacement = PlayType.OnOutOfMoves });
        button._onRewardedComplete = () => watched++;
        // The reward is extra moves, so unchanged coins show that the placement gave nothing of
        // its own on top.
        button.rewards = [new AdvertisementReward { rewardType = RewardType.ExtraMoves, count = 3 }];
        button.SetActive(true);
        Assert.True(button.IsActive);
        var coins = Coins;

        button.ShowAd();
        RunSeconds(UIPracticeVideoWindow.Length + 1);

        // The callback runs once, which is how the window learns that it may hand out what it
        // offered.
        Assert.Equal((1, coins), (watched, Coins));
    }

    [Theory]
    [InlineData(true, AdButtonState.ActiveWithTimer)]
    [InlineData(false, AdButtonState.NotActive)]
    public void ACoolingButtonCountsDownOnlyWhenItShowsItsTimer(bool showTimer, AdButtonState expected)
    {
        var now = DateTimeUtils.GetCurrentTime();
        // A video five seconds ago leaves the placement cooling down when the button appears.
        Ads.ApplySaved([new() { playType = PlayType.OnJournal, dayData = DateTimeUtils.GetCurrentDay(), adsShowTimes = [now - 5] }], 1);
        var states = new List<AdButtonState>();
        var view = new AdsButtonView { _adPlacement = PlayType.OnJournal, _showTimer = showTimer };
        // Both usable states arrive through this one callback; IsActive tells a ready button from
        // one that is counting down.
        view._onButtonActive = () => states.Add(view.IsActive ? AdButtonState.Active : AdButtonState.ActiveWithTimer);
        view._onButtonDeactive = () => states.Add(AdButtonState.NotActive);
        var button = new SceneObject("Video").With(new Button());
        view._timer = new SceneObject("Timer").Add(new TimerView());
        view._timer.Transform.SetParent(button.Transform, keepWorldPlacement: false);
        // Adding the view reports its first state at once, so the callbacks and the timer have to
        // be in place before this.
        button.Add(view);
        Assert.Equal([expected], states);

        // The countdown's end brings the button up by itself.
        RunSeconds(15);
        // Without a timer nothing prompts the view to look again, so it stays inactive even though
        // the wait is over.
        Assert.Equal(showTimer ? [expected, AdButtonState.Active] : [expected], states);
        Assert.Equal(showTimer, view.IsActive);
    }

    [Fact]
    public void AOneTimeButtonOffersOneVideoPerOpeningAndALivesButtonOnlyForAMissingLife()
    {
        var once = new SceneObject("Once").With(new Button()).Add(new AdsButtonView { _adPlacement = PlayType.OnOutOfMoves, _oneTimePerEnable = true });
        Assert.True(once.IsActive);
        once.ShowAd();
        RunSeconds(UIPracticeVideoWindow.Length + 1);
        Assert.False(once.ExtraCheck());
        // Switching the button off and on counts as a new opening and gives the one video back.
        once.SetActive(false);
        once.SetActive(true);
        Assert.True(once.ExtraCheck());

        var lives = new SceneObject("Lives").With(new Button()).Add(new LiveAdsButtonView { _adPlacement = PlayType.OnGetMoreLives });
        Assert.False(lives.IsActive);
        Game.RemoveOneHeart();
        // Asks the view to look at the hearts again now that one is missing; with full hearts it
        // was inactive.
        lives.UpdateButtonState();
        Assert.True(lives.IsActive);
    }

    [Fact]
    public void TheJournalsVideoEntryStandsLastOnlyWhileAVideoCanBeShown()
    {
        var journal = UIMainController.Instance.RequireWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL);
        journal.OpenWindow();
        RunSeconds(1);
        var entry = journal.AdsOnJournalElement!;
        Assert.True(entry.SceneObject.IsActiveSelf);
        // Sibling indexes start at 0, so the last child has the index ChildCount - 1.
        Assert.Equal(entry.Transform.Parent!.ChildCount - 1, entry.Transform.SiblingIndex);

        // The 24 videos carry times far in the past but today's date, so it is the day's count
        // that rules out another, not a recent showing.
        Ads.ApplySaved([new() { playType = PlayType.OnJournal, dayData = DateTimeUtils.GetCurrentDay(), adsShowTimes = [.. Enumerable.Range(1, 24)] }], 24);
        // The entry decides whether to show itself when it is initialised, so it has to be run
        // again after the history changes.
        entry.Init(journal);
        Assert.False(entry.SceneObject.IsActiveSelf);
    }
}
