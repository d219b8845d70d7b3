namespace Quillmoor.Game.Tests.Match3.Rules;

/// <summary>The coins of a won level as the player is paid them, on level 3 played from the map, which has three goals.</summary>
public sealed class WinCoinsTests : GameFixture
{
    [Fact]
    public void Power_ups_that_go_off_after_the_win_pay_a_coin_each_on_top_of_the_level_s_coins_and_show_it_landing_in_a_panel_that_stands_still()
    {
        Player.LaunchToMap();
        SceneLoader.Instance.ForceStartCustomLevel(3);
        RunUntil(() => SessionAssistant.main is { isPlaying: true } && !SceneLoader.Instance.IsLoadingQueue());
        RunUntil(() => SessionAssistant.main!.CanIWait() && BoardView.IsShown());
        var before = StorageController.Instance.Progress.Coins;
        var levelCoins = LevelLogic.CopyRewards(LevelLoadController.currLevelBalance!).Single(reward => reward.type == SoftCurrencyType.Coins).count;

        // Three power-ups in the corners of the board, no moves left to turn into more, and the goals met.
        var logic = SessionAssistant.logic!;
        var corners = new[] { Board.allSlots.MinBy(slot => slot.x + slot.y), Board.allSlots.MaxBy(slot => slot.x + slot.y), Board.allSlots.MaxBy(slot => slot.x - slot.y) };
        foreach (var (slot, kind) in corners.Zip([1, 2, 3]))
            Board.AddPowerup(slot!.x, slot.y, kind);
        logic.MovesCount = 0;
        foreach (var task in logic.TaskList)
            task.Collected = task.Need;
        var panel = HUDController.Instance.ProgressPanel;
        var goals = panel.Slots.Count;
        var height = panel.LayoutRect.Size.Y;
        var goalsRoom = panel.CollectSlotsContainer.Size.Y;
        logic.CheckComplete();

        // The bonus takes the goals' place in a panel as tall as before, so that its ribbon and moves do not jump, nor the tournament's
        // counter under the goals, beside the character.
        RunUntil(() => panel.GoalsTextLabel.Text == Language.Get(UILevelProgressPanel.BonusTextKey, "Common"));
        Assert.True(goals > 1, "the level needs more goals than the bonus has slots");
        RunFrames(2);
        Assert.Equal((1, height, goalsRoom), (panel.Slots.Count, panel.LayoutRect.Size.Y, panel.CollectSlotsContainer.Size.Y));
        RunUntil(() => UIMainController.Instance.FindWindow(UIConstants.WINDOW_COMPLETE_LEVEL) is { } window && window.IsWindowCompletelyOpen(), 60);
        Assert.Equal(levelCoins + 3, logic.CollectedCoinsCount);
        Assert.Equal(before + levelCoins + 3, StorageController.Instance.Progress.Coins);
        // Their flights end in the bonus slot before the window comes: they fly on the board to the point under it.
        // The bonus slot counts the coins: it has no goal for a tick to mark.
        var bonus = HUDController.GetCollectPanelSlot(LevelLogic.CoinSlotId)!;
        Assert.Equal(
            (levelCoins + 3, $"{levelCoins + 3}", true, false),
            (bonus.Count, bonus.Counter!.Text, bonus.Counter.SceneObject.IsActiveSelf, bonus.CompleteIcon!.SceneObject.IsActiveSelf));
    }

    private static FieldAssistant Board => FieldAssistant.Instance;
}
