using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The level's HUD and its windows, over the board's background.</summary>
internal static class Match3Shots
{
    [Shot]
    private static void LevelHud(Player player)
    {
        ShowScenery();
        var hud = ShowHud();
        HUDController.ResetToInitialState();
        hud.heartsCountTextElement.Text = "5";
        hud.heartsTimerTextElement.Text = "12:05";
        hud.currencyController.preGeneratedItems.ForEach(item => item.SetText(item.type == SoftCurrencyType.Coins ? "2,450" : "36"));
        HUDController.SetLevelNum(27);
        HUDController.SetMovesCount(18);
        HUDController.AddSlotToCollectPanel(0, 14);
        HUDController.AddSlotToCollectPanel(27, 8);
        HUDController.AddSlotToCollectPanel(1, 6);
        HUDController.SetCollectPanelSlotData(1, 6, 6);
        HUDController.ShowHUD();
        player.Wait(1);
        player.Picture("match3/hud");

        hud.EnergyBar.Value = 0.6f;
        HUDController.ShowInventory(true);
        HUDController.SetTimeLimitMode(true);
        HUDController.SetTimeLeft(95);
        hud.PauseButton.IsOn = true;
        HUDController.ShowExplosionChainPopup(Vector3.Zero, 4);
        player.Wait(0.3f);
        player.Picture("match3/hud-timed");
    }

    [Shot]
    private static void LevelComplete(Player player)
    {
        ShowScenery();
        ShowHud();
        var window = UIMainController.Instance.RequireWindow<UILevelCompleteWindow>(WINDOW_COMPLETE_LEVEL);
        window.SetData([new LevelReward { type = SoftCurrencyType.Stars, count = 1 }], 27, 100, 20, false);
        window.OpenWindow();
        player.Wait(1.2f);
        player.Picture("match3/level-complete-arriving");
        player.Wait(3);
        player.Picture("match3/level-complete");
    }

    internal static void ShowScenery()
    {
        Launcher.Prepare();
        Kit.Scenery("board/background-ranch").Transform.SetParent(UIMainController.Instance.windowsRoot, keepWorldPlacement: false);
    }

    internal static HUDController ShowHud()
    {
        UIMainController.Instance.RequireWindow<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI).OpenWindow();
        return HUDController.Instance;
    }
}
