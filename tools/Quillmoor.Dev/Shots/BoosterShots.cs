using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>Each booster of a level aimed from its button, as a player sees the board while choosing where it lands.</summary>
internal static class BoosterShots
{
    // A level past every booster's unlocking that has no tutorial of its own.
    private const int LevelWithEveryBooster = 45;

    [Shot]
    private static void BoostersAimed(Player player)
    {
        WorldShots.OpenMapAfterCutscene(player);
        var game = GameController.Instance;
        StorageController.Instance.Progress.Match3Level = LevelWithEveryBooster;
        foreach (var type in Enum.GetValues<BoosterType>())
            game.AddBooster(type, 3);
        // A finished build waits on the map for its tap: its marker must stay on the map.
        var map = (UIGameWindow)UIMainController.Instance.FindWindow(WINDOW_GAME_UI)!;
        map.iconsContainer!.AddBuildingIcon(game.Locations.GetBuildingByName("L1_Bridge")!, BuildingIconType.WaitingForButton);
        player.Wait(1);
        player.Picture("world/map-build-waiting");
        map.OnStartMatch3ButtonClick();
        player.Click("Play");
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, "the board shown");
        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
        player.Wait(1);

        var hud = HUDController.Instance;
        var boosters = hud.PanelBoosters.Concat(hud.SeparateBoosters.Select(separate => separate.Element));
        foreach (var booster in boosters.Where(booster => booster.boosterButton.Interactable && booster.IsLive))
        {
            var at = booster.boosterButton.LayoutRect.ScreenRect().Center;
            player.Click(at);
            player.Wait(0.6f);
            player.Picture($"match3/booster-aimed-{booster.boosterType}");
            player.Click(at);
            player.Wait(0.6f);
        }
    }
}
