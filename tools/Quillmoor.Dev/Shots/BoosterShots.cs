using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>
/// Each booster of a level aimed from its button, as a player sees the board while choosing where it lands, then aimed at a cell through
/// the pointer and spent, and one bought in the level.
/// </summary>
internal static class BoosterShots
{
    // A level past every booster's unlocking that has no tutorial of its own.
    private const int LevelWithEveryBooster = 55;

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

    private static readonly BoosterType[] Column = [BoosterType.Lasso, BoosterType.Mill, BoosterType.MowingMachine, BoosterType.Bull, BoosterType.Mole];

    /// <summary>A main level late enough that the whole column is open, on the clock, so that moves do not run out.</summary>
    private const int Level = 55;

    /// <summary>Each booster of the column chosen and aimed at a cell through the pointer, then spent on the board.</summary>
    [Shot]
    private static void BoostersUsed(Player player)
    {
        OpenLevel(player, owned: 1);
        foreach (var type in Column)
            Aim(player, type, $"boosters/{type}");
    }

    /// <summary>The level at which the scarecrow opens: its padlock drops, its porthole glows, and the first one comes free.</summary>
    [Shot]
    private static void BoosterOpensBeforeLevel(Player player)
    {
        WorldShots.OpenMap(player);
        var progress = StorageController.Instance.Progress;
        progress.Match3Level = GameController.Instance.GameSettings.GetBoosterMinMatch3Level(BoosterType.Bomb_Cross);
        progress.UnlockedPrelevelBoosters.Add((int)BoosterType.Bomb_line);
        UIMainController.Instance.RequireWindow<UIMatch3TaskWindow>(WINDOW_TASK_FOR_LEVEL).OpenWindow();
        foreach (var (seconds, picture) in new[] { (1.2f, "burst"), (1.4f, "glowing"), (1.6f, "opened") })
        {
            player.Wait(seconds);
            player.Picture($"boosters/scarecrow-opens-{picture}");
        }
    }

    /// <summary>A booster that the player has none of is bought for coins from the HUD, then aimed.</summary>
    [Shot]
    private static void BoosterBoughtInLevel(Player player)
    {
        OpenLevel(player, owned: 0);
        GameController.Instance.AddCoins(5000, CurrencySource.None);
        player.Click("BullBooster");
        player.WaitFor(WINDOW_BUY_BOOSTER + "/Content/Body/Frame/Buy", 5);
        player.Wait(0.5f);
        player.Picture("boosters/bull-offered");
        player.Click(WINDOW_BUY_BOOSTER + "/Content/Body/Frame/Buy");
        player.WaitUntil(() => GameController.Instance.GetBoosterCount(BoosterType.Bull) > 0, "the bull to be bought", 5);
        player.Wait(1);
        Aim(player, BoosterType.Bull, "boosters/bull-bought");
    }

    private static void OpenLevel(Player player, int owned)
    {
        WorldShots.OpenMapAfterCutscene(player);
        StorageController.Instance.Progress.Match3Level = Level;
        foreach (var type in Column)
            GameController.Instance.AddBooster(type, owned - GameController.Instance.GetBoosterCount(type));
        UIMainController.Instance.RequireWindow<UIMatch3TaskWindow>(WINDOW_TASK_FOR_LEVEL).OpenWindow();
        player.Click("TasksForLevel/Content/Body/Content/Play");
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, "the board shown", 20);
        player.WaitUntil(() => SessionAssistant.main is { } session && session.CanIWait(), "the board at rest", 20);
        player.Wait(1);
    }

    /// <summary>Chooses the booster on the HUD and clicks the cell nearest the board's middle that holds a chip.</summary>
    private static void Aim(Player player, BoosterType type, string picture)
    {
        var before = GameController.Instance.GetBoosterCount(type);
        player.WaitUntil(() => SessionAssistant.main!.CanIWait() && !ControlAssistant.IsInputLocked, "the board at rest", 20);
        player.Click(type + "Booster");
        player.WaitUntil(() => SessionAssistant.logic!.IsBoosterSelected(type), $"the {type} to be chosen", 5);
        player.Wait(0.3f);
        player.Picture(picture + "-chosen");
        var slots = FieldAssistant.Instance.slots.Values;
        var middle = slots.Select(slot => slot.Transform.Position).Aggregate((a, b) => a + b) / slots.Count;
        var target = slots.Where(slot => slot.GetChip() is { powerup: Chip.PowerupType.None } chip && chip.SceneObject.Get<SimpleChip>() != null).MinBy(slot => Vector3.Distance(slot.Transform.Position, middle))!;
        player.Click(FieldCamera.WorldToScreenPoint(target.Transform.Position).XY);
        player.Wait(0.35f);
        player.Picture(picture + "-aimed");
        player.WaitUntil(() => GameController.Instance.GetBoosterCount(type) < before, $"the {type} to be spent", 10);
        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest", 20);
        player.Wait(0.5f);
        player.Picture(picture + "-done");
    }
}
