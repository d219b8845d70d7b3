namespace Quillmoor.Dev;

/// <summary>
/// Every step of the tutorials of the first levels, each pictured once it has settled and then taken as a player takes it:
/// a tap on the cell or the piece it shows, or on its button.
/// </summary>
internal static class LevelTutorialShots
{
    private const int MostSteps = 12;
    private const float Settle = 1.5f;
    private const float StepPatience = 15;

    [Shot] private static void Level01(Player player) => PlayTutorial(player, 1);

    [Shot] private static void Level02(Player player) => PlayTutorial(player, 2);

    [Shot] private static void Level03(Player player) => PlayTutorial(player, 3);

    [Shot] private static void Level04(Player player) => PlayTutorial(player, 4);

    [Shot] private static void Level05(Player player) => PlayTutorial(player, 5);

    [Shot] private static void Level06(Player player) => PlayTutorial(player, 6);

    [Shot] private static void Level07(Player player) => PlayTutorial(player, 7);

    [Shot] private static void Level08(Player player) => PlayTutorial(player, 8);

    [Shot] private static void Level10(Player player) => PlayTutorial(player, 10);

    [Shot] private static void Level11(Player player) => PlayTutorial(player, 11);

    [Shot] private static void Level12(Player player) => PlayTutorial(player, 12);

    [Shot] private static void Level13(Player player) => PlayTutorial(player, 13);

    [Shot] private static void Level14(Player player) => PlayTutorial(player, 14);

    [Shot] private static void Level15(Player player) => PlayTutorial(player, 15);

    [Shot] private static void Level16(Player player) => PlayTutorial(player, 16);

    [Shot] private static void Level17(Player player) => PlayTutorial(player, 17);

    [Shot] private static void Level18(Player player) => PlayTutorial(player, 18);

    [Shot] private static void Level20(Player player) => PlayTutorial(player, 20);

    [Shot] private static void Level23(Player player) => PlayTutorial(player, 23);

    private static void PlayTutorial(Player player, int level)
    {
        BoardShots.OpenLevel(player, level);
        FUEAction? last = null;
        for (var step = 1; step <= MostSteps; step++)
        {
            if (!player.TryWaitUntil(() => Tutorial() is null || (Tutorial()!.ShownStep is { } shown && shown != last), StepPatience)
                || Tutorial()?.ShownStep is not { } current)
                return;

            // A step may wait for the board before it speaks, as the cannon's does for its shot to land.
            player.TryWaitUntil(() => current.popup is { } popup && popup.IsWindowVisible() && popup.textPanel.SceneObject.IsActive, StepPatience);
            player.Wait(Settle);
            player.Picture($"match3/tutorial/st{level:000}-step{step}");
            Take(player, current);
            last = current;
        }
    }

    private static Match3.Rules.FUEController? Tutorial() => Match3.Rules.FUEController.fueInProgress;

    /// <summary>The step's button if it has one; else the cell that it points at; else the middle of its highlight.</summary>
    private static void Take(Player player, FUEAction step)
    {
        if (player.Sees("FUE:Continue"))
            player.Click("FUE:Continue");
        else if (step is FUEBaseSlotAction { centerSlot.Slot: { } cell })
            player.Click(FieldCamera.WorldToScreenPoint(cell.Transform.Position).XY);
        else if (Tutorial()?.mask is { } mask)
            player.Click(mask.innerImage.LayoutRect.ScreenRect().Center);
    }
}
