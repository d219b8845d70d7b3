using Quillmoor.Events.PiggyBank;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The piggy bank: its icon on the map, its popup, the question before breaking it, its help, and its share of a won level.</summary>
internal static class EventShots
{
    private const string PiggyBankId = "PiggyBank";

    /// <summary>
    /// The map of a ranch at level thirty with every live event of its calendar running: each icon at its place, at every window shape,
    /// and none on another or on the map's buttons.
    /// </summary>
    [Shot]
    private static void EventIconsOnTheMap(Player player)
    {
        WorldShots.OpenMap(player);
        StorageController.Instance.Progress.Match3Level = 30;
        foreach (var quest in new[] { "L1Q1RepairBridge", "L1Q8DigTree", "L1Q10OpenNextExpansion" })
            QuestSystem.Instance.GetQuestByName(quest)!.Status = Quest.State.Complete;
        var events = GameController.Instance.EventController;
        events.UpdateEvents();
        player.WaitUntil(() => new[] { "RanchFair", "Tournaments", "LineEvent", "Chests", "GroupEvent", PiggyBankId }
            .All(id => events.GetByKey(id)?.IsStarted() == true), "the events");
        UIMainController.Instance.AutoCloseAllWindow();
        player.Wait(2);
        foreach (var shape in new[] { WindowShape.Usual, WindowShape.Narrowest, WindowShape.Widest })
        {
            shape.Use();
            player.Wait(1.5f);
            player.Picture($"world/map-events-{shape.Name}");
            if (OverlappingIcons() is { } overlap)
                throw new InvalidOperationException($"At {shape.Name} {overlap}");
        }

        // The heroine by the house, under the icon at the top edge, which lets her show through.
        var top = ((UIGameWindow)UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI)!).eventNotificationController!.placements
            .Single(place => place.anchor == NotificationAnchor.CenterTop).root;
        foreach (var shape in new[] { WindowShape.Usual, WindowShape.Narrowest, WindowShape.Widest })
        {
            shape.Use();
            player.Wait(0.5f);
            var camera = CameraController.Instance.MainCamera!;
            var under = top.ScreenRect();
            GameController.Instance.CreateCharacterInScene("Zoviz", "Zoviz", camera.ScreenToWorld(new Vector2(under.Center.X, under.Y)), Vector3.Zero, false);
            player.Wait(0.5f);
            player.Picture($"world/map-events-heroine-{shape.Name}");
        }

        WindowShape.Usual.Use();
    }

    /// <summary>Two of the map's icons that stand on each other: live events' icons, or one of them on a button of the map.</summary>
    private static string? OverlappingIcons()
    {
        string[] buttons = ["JournalButton", "PlayButton", "SettingsButton", "RewardChest", "UIAchievementIcon", "GameServicesButton", "MapVideo"];
        var map = (UIGameWindow)UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI)!;
        var icons = map.eventNotificationController!.placements
            .SelectMany(place => Enumerable.Range(0, place.root.ChildCount).Select(place.root.GetChild))
            .OfType<LayoutRect>().Where(icon => icon.SceneObject.IsActive).ToList();
        var others = map.SceneObject.GetAllInChildren<LayoutRect>()
            .Where(rect => rect.SceneObject.IsActive && buttons.Contains(rect.SceneObject.Name)).ToList();
        return (from icon in icons
                from other in icons.Concat(others)
                where other != icon && icon.ScreenRect().Overlaps(other.ScreenRect())
                select $"{icon.SceneObject.Name} {icon.ScreenRect()} stands on {other.SceneObject.Name} {other.ScreenRect()}").FirstOrDefault();
    }

    [Shot]
    private static void PiggyBank(Player player)
    {
        var piggy = PiggyBankOnTheMap(player, balance: 900);
        player.Picture("ui/piggy-bank-map");

        player.Click("PiggyBank");
        player.Wait(1);
        player.Picture("ui/piggy-bank");
        player.Click("BreakOpen");
        player.Wait(1);
        player.Picture("ui/piggy-bank-confirm");
        player.Click("Take");
        player.Click($"{TestStoreWindow.Id}/Buy");
        player.Wait(0.6f);
        player.Picture("ui/piggy-bank-flight");
        player.Wait(1.5f);

        piggy.Balance = piggy.MaxBalance;
        ((UIPiggyBankPopup)piggy.Popup!).UpdateElements();
        player.Wait(0.5f);
        player.Picture("ui/piggy-bank-full");
        player.Click("Help");
        player.Wait(1);
        player.Picture("ui/piggy-bank-help");
        player.Click("Understood");
        player.Wait(0.5f);
        UIMainController.Instance.ClearWindowsQueue();
        piggy.Popup!.CloseWindow();
        player.Wait(1.2f);
        player.Picture("ui/piggy-bank-map-full");
    }

    [Shot]
    private static void PiggyBankInLevel(Player player)
    {
        PiggyBankOnTheMap(player, balance: 700);
        UIMainController.Instance.RequireWindow<UIMatch3TaskWindow>(WINDOW_TASK_FOR_LEVEL).OpenWindow();
        player.Click(WINDOW_TASK_FOR_LEVEL + "/Play");
        player.WaitUntil(() => SessionAssistant.logic is { } logic && SessionAssistant.main is { } && !logic.IsComplete, "the level");
        player.Wait(3);
        SessionAssistant.logic!.SetComplete();
        player.WaitUntil(() => UIMainController.Instance.FindWindow("PiggyBankMatch3Part")?.IsWindowCompletelyOpen() == true, "the piggy bank's share");
        player.Wait(0.9f);
        player.Picture("match3/piggy-bank-share");
        player.Wait(1.4f);
        player.Picture("match3/piggy-bank-share-counted");
    }

    /// <summary>A player past the piggy bank's start level, whose piggy bank holds this much.</summary>
    private static PiggyBankEventItem PiggyBankOnTheMap(Player player, int balance)
    {
        Preferences.SetInt(Constants.PREFS_IS_PIGGY_BANK_SHOWN, 1);
        WorldShots.OpenMap(player);
        // The piggy bank opens from the twenty-first level on.
        StorageController.Instance.Progress.Match3Level = 21;
        var events = GameController.Instance.EventController;
        player.WaitUntil(() => events.HasEvent(PiggyBankId), "the piggy bank");
        events.UpdateEvents();
        var piggy = (PiggyBankEventItem)events.GetByKey(PiggyBankId)!;
        piggy.Balance = balance;
        events.ShowSpecialEventNotificationOnLocation();
        player.Wait(1);
        return piggy;
    }
}
