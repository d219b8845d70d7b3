namespace Quillmoor.Game.Tests.Events;

/// <summary>A relay level is counted on the relay's own line, however far the player is on the main one.</summary>
public sealed class RelayLevelTests : MapFixture
{
    private readonly int _currentLevel = LevelLoadController.CurrentLevel;

    /// <summary>The loader's statics and the presents in waiting outlive the game: the next test starts on the main line again.</summary>
    public override void Dispose()
    {
        EventPresent.Reset();
        LevelLoadController.SetMatch3Type(Match2Type.Default);
        (LevelLoadController.LevelKey, LevelLoadController.AdditionGroup, LevelLoadController.CurrentLevel) = ("", "", _currentLevel);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void The_relay_window_flags_its_check_points_and_only_them()
    {
        var (_, popup) = OpenRelay(level: 5);
        popup.OpenWindow();
        RunSeconds(Animation);

        var plates = popup.levelPoints!.pointElements;
        var flagged = plates.Where(static plate => plate.SceneObject.GetAllInChildren<LayoutRect>()
            .Any(static part => part.Name == LineTemplates.CheckPointFlag && part.SceneObject.IsActive)).ToList();
        var checkPoints = plates.Where(static plate => plate.CurrentState is UILevelPointStateElement.State.CheckPoint
            or UILevelPointStateElement.State.ActiveCheckPoint).ToList();
        Assert.NotEmpty(checkPoints);
        Assert.Equal(checkPoints, flagged);
    }

    [Fact]
    public void Each_relay_gift_hangs_on_its_own_tag_over_the_step_whose_win_brings_it_with_its_count_clear_of_its_picture()
    {
        var (relay, popup) = OpenRelay(level: 5);
        popup.OpenWindow();
        RunSeconds(Animation);

        var packs = relay.GetParts<GroupPart>().Single(group => group.GroupId == relay.CurrentGroup).RewardPack!.ChildPacks;
        var steps = popup.levelPoints!.pointElements;
        var gifts = popup.giftPoints!;
        var tags = new List<Rect>();
        for (var i = 0; i < packs.Count; i++)
        {
            var point = gifts.rootPoints[i];
            var tail = point.Transform.Parent?.Find("Tail") as LayoutRect;
            Assert.True(tail != null, $"gift {i + 1} stands on no tag that points at a step");
            // A present comes as the line's counter reaches its level, that is, for winning the step before it.
            var step = steps[packs[i].Level - 2].LayoutRect.ScreenRect();
            var tip = tail!.ScreenRect();
            Assert.InRange(tip.Center.X, step.Center.X - 4, step.Center.X + 4);
            Assert.InRange(tip.Y, step.YMax - 10, step.YMax + 40);
            tags.Add(((LayoutRect)point.Transform.Parent!).ScreenRect());

            foreach (var gift in gifts.rewards.Where(gift => gift.Transform.Parent == point.Transform))
                Assert.False(gift.text!.LayoutRect.ScreenRect().Overlaps(gift.icon!.LayoutRect.ScreenRect()),
                    $"gift {i + 1}'s count \"{gift.text.Text}\" lies over its picture");
        }

        for (var i = 1; i < tags.Count; i++)
            Assert.False(tags[i].Overlaps(tags[i - 1]), $"the tags of gifts {i} and {i + 1} overlap");
    }

    [Fact]
    public void A_relay_level_played_from_its_window_is_the_relays_next_level_and_its_halfway_scene_waits_for_halfway()
    {
        var (relay, popup) = OpenRelay(level: 2);

        popup.OpenWindow();
        RunSeconds(Animation);
        popup.match3Button!.button.Clicked!.Invoke();
        RunSeconds(Animation);
        Assert.False(popup.IsWindowVisible(), "the relay's window stayed over the level's window");
        Windows.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL).StartLevel();
        RunUntil(() => SessionAssistant.logic is not null && !SceneLoader.Instance.IsLoadingQueue());

        Assert.Equal((2, "st10002"), (LevelLoadController.CurrentLevel, LevelLoadController.currFieldData?.LevelId));

        // Its win moves the relay on to the third level: the scene for halfway, after the fifth, does not play yet.
        GameController.Instance.CompleteMatch3Level([]);
        relay.UpdateEvent();
        Assert.Equal(3, LevelLoadController.CurrentLevel);
        Assert.False(relay.GetPart<CutscenesPart>()!.cutScenesData[0].Viewed, "the relay's halfway scene played after its second level");

        // After the fifth it plays, and the relay's window waits for it to end rather than standing over its words.
        (GameController.Instance.GetMatch3Data(relay.id, Match2Type.Event).level, LevelLoadController.CurrentLevel) = (5, 5);
        GameController.Instance.CompleteMatch3Level([]);
        relay.UpdateEvent();
        RunSeconds(Animation);
        Assert.True(ActionManager.Instance.IsRunning, "the relay's halfway scene did not play after its fifth level");
        Assert.False(popup.IsWindowVisible(), "the relay's window opened over its halfway scene");
    }

    /// <summary>The relay running for a day at the given level of its line, its window made for it.</summary>
    private static (GroupSpecialEventItem Relay, UILevelsEventPopup Popup) OpenRelay(int level)
    {
        GameController.Instance.GetProgress().Match3Level = 30;
        var relay = (GroupSpecialEventItem)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem("GroupEvent")!;
        var now = DateTimeUtils.GetCurrentTime();
        (relay.StartDate, relay.EndDate, relay.conditions, relay.startConditions) = (now - 3600, now + 86400, [], []);
        GameController.Instance.EventController.m_Events[relay.id] = relay;
        GameController.Instance.GetMatch3Data(relay.id, Match2Type.Event).level = level;
        relay.Init();
        relay.GetPart<StartCutscenePart>()!.Viewed = true;
        relay.StartEvent();
        GameController.Instance.AddHearts(GameController.Instance.GameSettings.maxHearts);
        var popup = Windows.RequireWindow<UILevelsEventPopup>(relay.popupName);
        popup.Init(relay);
        return (relay, popup);
    }
}
