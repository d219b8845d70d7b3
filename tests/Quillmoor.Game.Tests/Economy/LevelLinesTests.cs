/*
 * LevelLoadController holds the chosen line as shared state, so SetMatch3Type decides what
 * GetFieldData, currLevelBalance and LevelKey refer to. The tests first set up the line's own
 * controller or event, then choose the type or press the play button, load the field, and only
 * then read the balance. Each test ends by choosing Default again, so the next one doesn't start
 * on a side line.
 */
namespace Quillmoor.Game.Tests.Economy;

/// <summary>The level lines beside the main one: each reads its own files and balance, and a win moves its own line on.</summary>
public sealed class LevelLinesTests : EconomyFixture
{
    [Fact]
    public void A_safe_level_comes_from_the_safes_folder_and_a_won_area_level_moves_its_area_on_and_counts_on_the_main_line()
    {
        Game.SafesController.Start();
        LevelLoadController.SetMatch3Type(Match2Type.Safe);
        var safe = LevelLoadController.GetFieldData(1);
        Assert.Equal(Game.SafesController.GetCurrentLevelKey(), safe?.LevelId);
        // A safe's level may be limited by moves or by time, so either will do; the area level
        // below must have moves.
        Assert.True(LevelLoadController.currLevelBalance is { movesLimit: > 0 } or { timeLimit: > 0 }, "the safe's level has neither moves nor time");

        Assert.True(Game.AnimalAreaController.TryGetData("HenYard", out var yard));
        Game.AnimalAreaController.activeData = yard;
        LevelLoadController.SetMatch3Type(Match2Type.Area);
        // Read before the win, because completing the area level also raises the main level.
        var main = Game.MainLevel;
        Assert.Equal(("st001", "HenYard"), (LevelLoadController.GetFieldData(1)?.LevelId, LevelLoadController.LevelKey));
        Assert.True(LevelLoadController.currLevelBalance is { movesLimit: > 0 }, "the area's level has no moves");

        Game.CompleteMatch3Level([]);

        // One win moves two counters: the main level by one, and the yard to 1.
        Assert.Equal((main + 1, 1), (Game.MainLevel, yard.currentLevel));
        // The argument is still 1, yet the level is now st002: an area's file follows the yard's
        // currentLevel, where 0 gives st001 and 1 gives st002.
        Assert.Equal("st002", LevelLoadController.GetFieldData(1)?.LevelId);
        LevelLoadController.SetMatch3Type(Match2Type.Default);
    }

    [Fact]
    public void A_safe_level_and_an_area_level_show_their_own_numbers_and_a_main_level_its_own()
    {
        Game.GetProgress().Match3Level = 30;
        Game.SafesController.Start();
        Game.SafesController.CompleteCurrentLevel();
        Assert.True(Game.AnimalAreaController.TryGetData("HenYard", out var yard));
        (Game.AnimalAreaController.activeData, yard.currentLevel) = (yard, 2);

        // Select is lazy, so nothing here runs until ToArray below. Each step then chooses its
        // type just before reading the number, and the return to Default has to come after that.
        var shown = new[] { Match2Type.Safe, Match2Type.Area, Match2Type.Default }.Select(type =>
        {
            LevelLoadController.SetMatch3Type(type);
            return LevelLoadController.GetCurrentLevelNum(Game.MainLevel);
        });

        // The safe and the area count from zero and show one more, so the yard's currentLevel of 2
        // reads as 3, while the main level of 30 is shown as it is.
        Assert.Equal([Game.SafesController.CurrentLevelNum + 1, 3, 30], shown.ToArray());
        LevelLoadController.SetMatch3Type(Match2Type.Default);
    }

    [Fact]
    public void The_relay_plays_its_groups_own_levels_and_the_winter_line_then_plays_its_own_folder()
    {
        // A new ranch opens with its intro, and the play buttons wait while a cutscene runs.
        ActionManager.Instance.Stop(save: false);
        var relay = (GroupSpecialEventItem)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem("GroupEvent")!;
        // The event began an hour ago and ends in a day, counted in seconds, and its conditions
        // are emptied so that the player's progress can't keep it closed.
        var now = DateTimeUtils.GetCurrentTime();
        (relay.StartDate, relay.EndDate, relay.conditions, relay.startConditions) = (now - 3600, now + 86400, [], []);
        Game.EventController.m_Events[relay.id] = relay;
        // The relay's own progress picks its file: level 4 leads to st10004 below, whatever the
        // main level is.
        Game.GetMatch3Data(relay.id, Match2Type.Event).level = 4;
        relay.Init();
        // Marked as seen before the start, so the opening cutscene doesn't hold up the play
        // button.
        relay.GetPart<StartCutscenePart>()!.Viewed = true;
        relay.StartEvent();
        RunSeconds(1);
        var popup = Windows.RequireWindow<UILevelsEventPopup>(relay.popupName);
        popup.Init(relay);

        Assert.Same(relay, popup.SpecialEvent);
        popup.OpenWindow();
        RunSeconds(1);
        popup.match3Button!.button.Clicked!.Invoke();

        Assert.Equal(("a", Match2Type.Event, relay.id), (relay.CurrentGroup, LevelLoadController.Match2Type, LevelLoadController.LevelKey));
        Assert.Equal("st10004", LevelLoadController.GetFieldData(1)?.LevelId);
        Assert.True(LevelLoadController.currLevelBalance is { movesLimit: > 0 }, "the relay's level has no moves");

        var winter = (NewYearEventItem)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem(Constants.NEW_YEAR_EVENT_ID)!;
        (winter.StartDate, winter.EndDate, winter.conditions) = (now - 3600, now + 86400, []);
        Game.EventController.m_Events[winter.id] = winter;
        winter.Init();
        Windows.RequireWindow<UINewYearPopup>(UIConstants.NEW_YEAR_MAIN_POPUP).PlayButtonClick();
        // The relay's group must not linger: with "a" still set, the winter line would look for
        // its level in the wrong folder.
        Assert.Equal(("", "st10001"), (LevelLoadController.AdditionGroup, LevelLoadController.GetFieldData(1)?.LevelId));

        // Back to the relay's window, whose play finds the group's folder again.
        RunSeconds(1);
        // The window is opened again without another Init, so play has to restore the group from
        // the event it already holds.
        popup.OpenWindow();
        RunSeconds(1);
        popup.match3Button.button.Clicked!.Invoke();
        Assert.Equal(("a", "st10004"), (LevelLoadController.AdditionGroup, LevelLoadController.GetFieldData(1)?.LevelId));
        LevelLoadController.SetMatch3Type(Match2Type.Default);
    }
}
