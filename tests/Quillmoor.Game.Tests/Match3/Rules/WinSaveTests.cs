namespace Quillmoor.Game.Tests.Match3.Rules;

/// <summary>A won level is on disk as soon as it is booked, before the player has pressed anything in the window that follows.</summary>
public sealed class WinSaveTests : EconomyFixture
{
    /// <summary>The level before a booster's unlock: its win hands out the booster, which saves on its own a moment before the win's save.</summary>
    private const int LevelBeforeUnlock = 12;

    private const string Unreachable = "http://127.0.0.1:9/api";

    [Fact]
    public void The_save_that_books_a_win_is_not_turned_away_by_a_save_made_a_moment_before()
    {
        ActionManager.Instance.Stop(save: false);
        var progress = StorageController.Instance.Progress;
        Assert.True(Game.GameSettings.IsNewBoosterUnlocked(LevelBeforeUnlock + 1, out _));
        (progress.Match3Level, progress.LastLevelCompleted, progress.WinningStreak) = (LevelBeforeUnlock, LevelBeforeUnlock - 1, 2);
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        RunUntil(() => FieldCamera.HasInstance && SessionAssistant.logic != null && SessionAssistant.main!.CanIPomble(), 20);

        // With the server out of reach, no upload's answer writes the file again behind the saves.
        Quillmoor.Server.Server.Instance.BaseUrl = Unreachable;
        var before = Game.GetBoosterCount(BoosterType.Bomb_line);
        SessionAssistant.logic!.SetComplete();
        RunUntil(() => SessionAssistant.logic == null || SessionAssistant.logic.AllLogicsFinished, 30);
        RunFrames(2);

        Assert.Equal(before + 1, Game.GetBoosterCount(BoosterType.Bomb_line));
        var saved = new LocalStorage().GetLocalSaves(forceRead: false)!.progressData;
        Assert.Equal((LevelBeforeUnlock + 1, 3), (progress.Match3Level, progress.WinningStreak));
        Assert.Equal((progress.Match3Level, progress.WinningStreak, progress.Coins), (saved.Match3Level, saved.WinningStreak, saved.Coins));
    }
}
