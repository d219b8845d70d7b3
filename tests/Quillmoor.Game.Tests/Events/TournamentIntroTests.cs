namespace Quillmoor.Game.Tests.Events;

/// <summary>How tournaments work is shown on the map once, at the first press of play after they open.</summary>
public sealed class TournamentIntroTests : EconomyFixture
{
    public TournamentIntroTests()
    {
        ActionManager.Instance.Stop(save: false);
        Windows.AutoCloseAllWindow();
        RunSeconds(Animation);
        Game.LastTournamentsResponse = new ResponseTournamentsStatus { active = [new TournamentStatusData()] };
    }

    [Fact]
    public void Play_shows_how_tournaments_work_once_they_are_open_then_the_level_and_never_again()
    {
        var hud = Windows.RequireWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI);
        var info = Windows.RequireWindow<UIPopupWindow>(UIConstants.POPUP_TOURNAMENT_INFO);
        var start = Windows.RequireWindow<UIMatch3TaskWindow>(UIConstants.WINDOW_TASK_FOR_LEVEL);
        var bridge = QuestSystem.Instance.GetQuestByName(Game.GameSettings.TournamentSettings.TournamentsFinalQuest)!;

        // Before the task that opens them: straight to the level's start window.
        bridge.Status = Quest.State.Available;
        hud.OnStartMatch3ButtonClick();
        RunSeconds(Animation);
        Assert.Equal((false, true), (info.IsWindowVisible(), start.IsWindowVisible()));
        start.CloseWindow();
        RunSeconds(Animation);

        // Open: the explanation first, remembered in the save, and the start window once it is closed.
        bridge.Status = Quest.State.Complete;
        hud.OnStartMatch3ButtonClick();
        RunSeconds(Animation);
        Assert.Equal((true, false), (info.IsWindowVisible(), start.IsWindowVisible()));
        Assert.True(Game.GetProgress().IsAlreadyShowTournamentInfoPopup);
        Player.Click("Ok");
        RunSeconds(Animation);
        Assert.Equal((false, true), (info.IsWindowVisible(), start.IsWindowVisible()));
        start.CloseWindow();
        RunSeconds(Animation);

        hud.OnStartMatch3ButtonClick();
        RunSeconds(Animation);
        Assert.Equal((false, true), (info.IsWindowVisible(), start.IsWindowVisible()));
    }
}
