using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The ranch map with its screen, at the window shapes that the camera's limits must hold for, and the map's popups.</summary>
internal static class WorldShots
{
    [Shot]
    private static void Map(Player player)
    {
        OpenMap(player);
        player.Picture("world/map");
        MapStops.PictureAt(player, 100, 100, "world/map-far-corner");
        MapStops.PictureAt(player, -100, 14, "world/map-west");
    }

    /// <summary>The hen yard beside the dog yard, at each window shape, the window that its tap opens, and its two tasks' scenes.</summary>
    [Shot]
    private static void HenYard(Player player)
    {
        OpenMapAfterCutscene(player);
        CameraController.Instance.ZoomCameraImmediately(1);
        var yard = SceneStack.FindObject("HenYard")!.Transform.Position;
        foreach (var shape in new[] { WindowShape.Narrowest, WindowShape.Widest, WindowShape.Usual })
        {
            shape.Use();
            CameraController.Instance.MoveCameraByTargetPosition(yard, 1);
            player.Wait(MapStops.CameraSettles);
            player.Picture($"world/hen-yard-{shape.Name}");
        }

        // Before the dog yard is clean it says when it opens; then its window lists its quests.
        player.Click("HenYard");
        player.Wait(1);
        player.Picture("world/hen-yard-closed");
        player.Click("LockedElementPopup/Content/Close");
        player.Wait(1);
        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.MakeAvailable(execute: true);
        player.Click("HenYard");
        player.Wait(1);
        player.Picture("world/hen-yard-window");

        // Its first task mends the coop at the yard's back: Zoviz at work on it, then the coop as the task leaves it.
        UIMainController.Instance.FindWindow(WINDOW_ANIMAL_AREA)?.HideWindowImmediately();
        var coop = GameController.Instance.Locations.GetBuildingByName("L1_HenCoop")!;
        // The opening put away, she stands at the door of the house, where her first day begins.
        GameController.Instance.CreateCharacterInScene("Zoviz", "Zoviz", new Vector3(-5.6f, 0, 22.8f), Vector3.Zero, idleEnabled: false);
        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.Start();
        var walker = GameController.Instance.GetCharacterByName("Zoviz")!.MovementController!;
        player.WaitUntil(() => walker.IsMoving, "Zoviz to set off", 5);
        player.WaitUntil(() => !walker.IsMoving, "Zoviz at the coop", 30);
        player.Wait(0.8f);
        player.Picture("world/hen-coop-mending");
        player.WaitUntil(() => coop.CurrentSkin == "Mended", "the coop mended", 20);
        player.Wait(2);
        player.Picture("world/hen-yard-mended");

        // The second plants the hens' garden behind the run, once the wardrobe's lesson has been put away.
        ActionManager.Instance.Stop(save: false);
        UIMainController.Instance.FindWindow(WINDOW_GAME_FUE)?.HideWindowImmediately();
        var garden = GameController.Instance.Locations.GetBuildingByName("L1_HenGarden")!;
        QuestSystem.Instance.GetQuestByName("HenYardFeeder")!.MakeAvailable(execute: true);
        QuestSystem.Instance.GetQuestByName("HenYardFeeder")!.Start();
        player.WaitUntil(() => walker.IsMoving, "Zoviz to set off", 5);
        player.WaitUntil(() => !walker.IsMoving, "Zoviz at the garden", 30);
        player.Wait(0.8f);
        player.Picture("world/hen-garden-planting");
        player.WaitUntil(() => garden.CurrentSkin == "Planted", "the garden planted", 20);
        player.Wait(2);
        player.Picture("world/hen-yard-garden");
    }

    [Shot]
    private static void NarrowMap(Player player)
    {
        WindowShape.Narrowest.Use();
        OpenMap(player);
        MapStops.PictureAt(player, -100, -100, $"world/map-{WindowShape.Narrowest.Name}-corner");
    }

    [Shot]
    private static void WideMap(Player player)
    {
        WindowShape.Widest.Use();
        OpenMap(player);
        CameraController.Instance.ZoomCameraImmediately(0.5f);
        MapStops.PictureAt(player, 100, -100, $"world/map-{WindowShape.Widest.Name}-wide");
    }

    [Shot]
    private static void RepairedRanch(Player player)
    {
        OpenMap(player);
        var locations = GameController.Instance.Locations;
        foreach (var (name, skin) in new[] { ("L1_House", "Repaired"), ("L1_Barn", "Repaired"), ("L1_Fence", "Fixed"), ("L1_Garden", "Planted") })
            locations.ProgressBuilding(name, skin);
        foreach (var name in new[] { "L1_Bridge", "L1_Well", "L1_Signboard" })
        {
            var building = locations.GetBuildingByName(name)!;
            building.MakeCustomizeable();
            building.ChangeCustomizeSkin(building.GetDefaultCustomizeSkin().Name, BuildingTransitionType.MakeCustomizable);
        }

        player.Wait(2);
        player.Picture("world/map-repaired");
    }

    /// <summary>Back on the map after a won level: its coins and its star rise from the play button into their counters.</summary>
    [Shot]
    private static void MapWinningsFlyIn(Player player)
    {
        OpenMapAfterCutscene(player);
        var hud = UIMainController.Instance.RequireWindow<UIGameWindow>(WINDOW_GAME_UI);
        hud.HideHUD();
        player.Wait(1);
        (UIGameWindow.LastMoneyChange, UIGameWindow.LastKeysChange) = (45, 1);
        hud.ShowDefaultPanel();
        player.Wait(1.8f);
        player.Picture("world/map-winnings-fly-in");
    }

    /// <summary>The map's reward chest, shut with the level that opens it, then ready, swelling, with the hand that points at it.</summary>
    [Shot]
    private static void MapRewardChest(Player player)
    {
        OpenMapAfterCutscene(player);
        var hud = UIMainController.Instance.RequireWindow<UIGameWindow>(WINDOW_GAME_UI);
        hud.UpdateRewardChestButton();
        player.Wait(1);
        player.Picture("world/map-chest-locked");
        StorageController.Instance.Progress.Match3Level = GameController.Instance.NextChestLevel;
        hud.UpdateRewardChestButton();
        player.Wait(0.3f);
        player.Picture("world/map-chest-available");
        player.Click("RewardChest");
        player.Wait(1);
        player.Picture("world/map-chest-claimed");
    }

    /// <summary>
    /// Zoviz walks from the house along the path, whose gate swings open before her and shuts behind her, then on to the barn, slowing
    /// on the old bridge's planks.
    /// </summary>
    [Shot]
    private static void RanchWalkers(Player player)
    {
        PutHeroineByTheHouse(player);
        player.Wait(0.5f);
        var walk = GameController.Instance.GetCharacterByName("Zoviz")!.MovementController!;
        walk.MoveToTarget("BarnDoor", walk.moveSpeed, -1, deleteAfter: false);
        var gate = SceneStack.Find<OnTriggerControll>()!.ObjectToRotate!.Transform;
        player.WaitUntil(() => gate.LocalAngles.Y > 30, "the gate to open", 10);
        player.Picture("world/walker-gate-opening");
        player.WaitUntil(() => walk.GetCurrentSpeed() is > 0 and < 2, "the walk to slow on the bridge", 15);
        player.Picture("world/walker-on-bridge");
        player.WaitUntil(() => MathF.Abs(MathF.IEEERemainder(gate.LocalAngles.Y, 360)) < 1, "the gate to close", 15);
        player.Picture("world/walker-gate-shut");
    }

    /// <summary>Opens the map close up on the house and stands Zoviz at its door, still, for a walk or a look.</summary>
    private static void PutHeroineByTheHouse(Player player)
    {
        OpenMapAfterCutscene(player);
        CameraController.Instance.ZoomCameraImmediately(1);
        CameraController.Instance.MoveCameraToPosition(-1, 12.3f);
        GameController.Instance.CreateCharacterInScene("Zoviz", "Zoviz", new Vector3(-5.6f, 0, 22.8f), Vector3.Zero, idleEnabled: false);
    }

    /// <summary>The heroine on the map in clothes from the wardrobe, standing, then walking off in a shirt.</summary>
    [Shot]
    private static void DressedHeroine(Player player)
    {
        PutHeroineByTheHouse(player);
        foreach (var skin in new[] { "RovirOverallsRed", "RovirBootsGreen", "RovirScarfPurple", "RovirCowboyHatBlue" })
            CharactersCustomizationController.Instance.ChangeSkin(skin);
        player.Wait(0.5f);
        player.Picture("world/heroine-dressed");

        CharactersCustomizationController.Instance.ChangeSkin("RovirShirtYellow");
        var walk = GameController.Instance.GetCharacterByName("Zoviz")!.MovementController!;
        walk.MoveToTarget("BarnDoor", walk.moveSpeed, -1, deleteAfter: false);
        player.Wait(1.2f);
        player.Picture("world/heroine-dressed-walking");
    }

    [Shot]
    private static void BuildingIcons(Player player)
    {
        OpenMap(player);
        var locations = GameController.Instance.Locations;
        var quest = new Quest { Id = "L1Q1RepairBridge", DurationTotal = 600, TimedBuilding = "L1_House" };
        quest.RestartTimer(Quest.GetCurrentTimestamp() + 400);
        locations.GetBuildingByName("L1_House")!.ChangeProgressSkin("Repaired");
        var bridge = locations.GetBuildingByName("L1_Bridge")!;
        bridge.ChangeCustomizeSkin("Wooden", BuildingTransitionType.None);
        bridge.BuildTimerTimeout(timerSkipped: false);
        player.Wait(3);
        player.Picture("world/map-icons");
    }

    [Shot]
    private static void SpeedUp(Player player)
    {
        OpenMap(player);
        var quest = new Quest { Id = "L1Q1RepairBridge", DurationTotal = 600, SpeedupCharacter = "Zoviz", TimedBuilding = "L1_Barn" };
        quest.RestartTimer(Quest.GetCurrentTimestamp() + 4000);
        var popup = UIMainController.Instance.RequireWindow<UISpeedUpPopup>(POPUP_SPEED_UP);
        popup.OpenPopup(quest, null);
        player.Wait(1);
        player.Picture("world/speed-up");

        // A build that nobody in particular does: the text stands alone.
        popup.CloseWindow();
        player.Wait(1);
        quest.SpeedupCharacter = null;
        popup.OpenPopup(quest, null);
        player.Wait(1);
        player.Picture("world/speed-up-no-helper");
    }

    [Shot]
    private static void CustomizeBuilding(Player player)
    {
        OpenMap(player);
        var bridge = GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!;
        bridge.MakeCustomizeable();
        bridge.ChangeCustomizeSkin("Wooden", BuildingTransitionType.MakeCustomizable);
        CameraController.Instance.MoveCameraByTargetPosition(bridge.Object!.Transform.Position, 20);
        bridge.StartBuildingCustomize();
        player.Wait(1);
        player.Picture("world/customize-building");
        UIMainController.Instance.RequireWindow<UICustomizeBuildingWindow>(WINDOW_CUSTOMIZE_BUILDING).SelectBuildingSkin(2);
        player.Wait(2.5f);
        player.Picture("world/customize-building-picked");
        UIMainController.Instance.RequireWindow<UICustomizeBuildingShopWindow>(WINDOW_CUSTOMIZE_BUILDING_SHOP).OpenWindow();
        player.Wait(1);
        player.Picture("world/customize-building-shop");
    }

    /// <summary>The gate's looks, offered while the camera is still off over the forest: the window frames the gate above its cards.</summary>
    [Shot]
    private static void CustomizeGate(Player player)
    {
        OpenMap(player);
        var gate = GameController.Instance.Locations.GetBuildingByName("L1_Gate")!;
        gate.MakeCustomizeable();
        gate.ChangeCustomizeSkin("Plank", BuildingTransitionType.MakeCustomizable);
        CameraController.Instance.MoveCameraToPosition(-10.5f, 13.2f);
        player.Wait(1);
        MapHud.Find()!.OpenCustomizeBuildingWindow(gate, null, freeCustomization: true);
        player.Wait(2.5f);
        player.Picture("world/customize-gate");
    }

    [Shot]
    private static void StarsPopups(Player player)
    {
        OpenMap(player);
        var windows = UIMainController.Instance;
        WindowShot.Take<UIReceiveKeysPopup>(player, POPUP_RECEIVE_KEYS, popup => popup.OpenWindow(), "world/receive-keys", leave: 0);
        windows.RequireWindow<UINotEnoughKeysWindow>(WINDOW_NOT_ENOUGH_KEYS).SetShortfall(1, 2);
        MapHud.Find()!.SwitchChildWindow(WINDOW_NOT_ENOUGH_KEYS);
        player.Wait(1);
        player.Picture("world/not-enough-keys");
        MapHud.Find()!.ShowDefaultPanel();
        windows.RequireWindow<UIGrannyBookWindow>("GrannyBook").OpenWindow();
        player.Wait(1);
        player.Picture("world/choice-book");
        player.Click("Apples");
        player.Wait(2);
        player.Picture("world/choice-book-chosen");
    }

    [Shot]
    private static void Blackout(Player player)
    {
        OpenMap(player);
        MapHud.Find()!.blackoutScreen!.Show();
        player.Wait(2.5f);
        player.Picture("world/blackout");
    }

    /// <summary>The ranch as a player sees it between tasks, with nothing in front of it.</summary>
    internal static void OpenMap(Player player)
    {
        // A new player's first cutscene would stand in front of the map: it is held, and its windows put away.
        LaunchAndPutAwayOpening(player, holdCutscene: true);
        CameraController.Instance.ResetCamera(detachCamera: true);
        CameraController.Instance.ZoomCameraImmediately(1);
        CameraController.Instance.MoveCameraToPosition(0, 12.3f);
        player.Wait(2);
    }

    /// <summary>
    /// On the map of a new ranch whose first cutscene is over, so that whatever plays next plays; the camera is left to the cutscenes,
    /// which steer it from where the game put it.
    /// </summary>
    internal static void OpenMapAfterCutscene(Player player)
    {
        LaunchAndPutAwayOpening(player, holdCutscene: false);
        ActionManager.Instance.Stop(save: false);
        player.Wait(1);
    }

    private static void LaunchAndPutAwayOpening(Player player, bool holdCutscene)
    {
        player.LaunchToMap();
        player.Wait(1);
        ActionManager.Instance.Pause(holdCutscene);
        UIMainController.Instance.FindWindow(WINDOW_CHARACTER_DIALOGUE)?.HideWindowImmediately();
        UIMainController.Instance.FindWindow(WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        var hud = MapHud.Find()!;
        if (hud.blackoutScreen is { } blackout && blackout.SceneObject.IsActiveSelf)
            blackout.SetGameObjectNotActive();
        hud.ShowDefaultPanel();
    }
}

/// <summary>
/// The ranch's life without a tap: a tumbleweed rolling, the mended house's smoke, the falls' spray and the clouds; then every
/// decoration of the shop bought and standing in its place.
/// </summary>
internal static class RanchLifeShots
{
    [Shot]
    private static void RanchLife(Player player)
    {
        WorldShots.OpenMap(player);
        GameController.Instance.Locations.ProgressBuilding("L1_House", "Repaired");
        SceneStack.FindAll<TumbleweedManager>().ForEach(tumbleweeds => tumbleweeds.GenerateTumbleweed());
        SceneStack.FindAll<ParticleSpawnCycle>().ForEach(mist => mist.Spawn());

        player.Wait(1.2f);
        player.Picture("world/ranch-life");

        foreach (var pack in new[] { "TreesShopPack", "FlowerbedsShopPack" })
        {
            foreach (var item in ShopController.Instance.GetShopItems(pack)!)
                item.status = Status.bought;
        }

        player.Wait(1.5f);
        player.Picture("world/ranch-decorated");
    }
}
