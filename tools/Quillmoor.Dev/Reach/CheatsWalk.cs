using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>
/// A tester with cheats on, from the story's last save: the settings' cheat page, every field filled with a value that it takes and
/// every button, switch and slider of it used through the pointer, top to bottom, with a pack of its own chosen for each of the
/// lootbox's slots; then the box that the page added is opened from the map and deals those packs; then the jumps in the story,
/// each followed by the map that it loads, and last the reset of the progress.
/// </summary>
internal static class CheatsWalk
{
    private const float Settle = 0.5f;
    private const float Reload = 120;
    private const int PopupsBound = 10;
    private const float LootboxOpenSeconds = 5;
    private const string LootboxIcon = "UINotificationsPanel/Lootbox/Lootbox";
    private const string LootboxWindow = "LootboxPopup/Content/Body/Frame";

    public static void Walk(Player player, string data)
    {
        StorySaves.CopyLate(data);

        player.Options = player.Options with { Cheats = true };
        player.LaunchToMap();
        player.Wait(2);
        var panel = OpenPanel(player);
        var game = GameController.Instance;
        Fill(player, panel.Input, $"{game.GetMatch3Level()}");
        Fill(player, panel.LevelLimit, $"{ResourceManager.GetGameSettings().playableLevelsLimit}");
        Fill(player, panel.CoinsInput, "500");
        Fill(player, panel.KeysInput, "5");
        Fill(player, panel.dailyInput, "2");
        Fill(player, panel.AdRewards, "3");
        Fill(player, panel.IdPrefixInput, "tester");
        Fill(player, panel.AbGroupInput, "B");
        Fill(player, panel.LerpText, "0.5");
        Fill(player, panel.lootboxInput, "1");
        // Each of the lootbox's slots takes a pack of its own, which its Set below fixes for the next box opened.
        foreach (var (slot, choice) in panel.lootboxDropdowns.Index())
        {
            if (choice.Options.Count <= slot)
                throw new StepFailedException($"the lootbox cheat offers {choice.Options.Count} packs, too few for its slots");
            choice.Value = slot;
        }

        // The story's jumps and the reset load the map again: they come last, in that order. A switch may bring more controls
        // below it, so the page is looked over again after each.
        static Button[] Last(GameSpeedControl panel) => [panel.btnSkipChapter, panel.btnSetQuest, panel.btnResetProgress];
        var used = new HashSet<Component>();
        while (Controls(panel).FirstOrDefault(control => !used.Contains(control) && !Last(panel).Contains(control)) is { } control)
        {
            if (!EditorWalk.Reveal(player, control))
                throw new StepFailedException($"the cheat {control.Transform.Path} cannot be scrolled into view");
            Use(player, control);
            used.Add(control);
            panel = OpenPanel(player);
        }

        OpenFixedLootbox(player, OpenPanel(player));
        for (var jump = 0; jump < Last(panel).Length; jump++)
        {
            panel = OpenPanel(player);
            var control = Last(panel)[jump];
            if (!EditorWalk.Reveal(player, control))
                throw new StepFailedException($"the cheat {control.Transform.Path} cannot be scrolled into view");
            player.Press(control);
            used.Add(control);
            player.Wait(2);
            // A jump may start the day's cutscene, which may send the player into a level: the story's player sees it through.
            player.WaitUntil(() =>
            {
                StoryPlayer.Act(player);
                return GameController.HasInstance && StorageController.HasInstance && StorageController.Instance.isReady
                    && !SceneLoader.Instance.IsLoadingQueue() && SceneLoader.Instance.CurrentSceneName == SceneNames.Map
                    && !ActionManager.Instance.IsRunning;
            }, "the map after a jump", Reload);
            player.Wait(2);
        }

        Console.WriteLine($"{used.Count} cheats used");
    }

    /// <summary>The box that the cheat page added is opened from the map, and deals the three packs that the page fixed.</summary>
    private static void OpenFixedLootbox(Player player, GameSpeedControl panel)
    {
        if (!panel.setLootboxOk.IsActive)
            throw new StepFailedException("the lootbox cheat did not take three different packs");
        player.Click("Settings/Close");
        player.Wait(2);
        player.Click(LootboxIcon);
        player.Wait(3);
        LevelPlayer.ClickIfThere(player, $"{LootboxWindow}/Panels/MarketPanel/ToInventory");
        player.Wait(2);
        player.Click($"{LootboxWindow}/Panels/InventoryPanel/Stack/OpenLootbox");
        player.Wait(LootboxOpenSeconds);
        LevelPlayer.ClickIfThere(player, "LivesFullPopup/Content/Body/Frame/Ok");
        player.Wait(1);
        player.Click($"{LootboxWindow}/Panels/InventoryPanel/Stack/Accept");
        player.Wait(LootboxOpenSeconds);
        player.Press(Key.Escape);
        player.Wait(2);
    }

    private static UIBaseWindow? Popup() => UIMainController.Instance.OpenedWindows.FirstOrDefault(window => window is not UISettingsWindow
        && !window.IsPreventWindowEscapeEnabled && window.CurrentState == UIBaseWindow.WindowState.Open);

    private static GameSpeedControl OpenPanel(Player player)
    {
        var settings = UIMainController.Instance.RequireWindow<UISettingsWindow>(WINDOW_SETTINGS);
        if (settings.CurrentState != UIBaseWindow.WindowState.Open)
        {
            // The offers and greetings that the map opens with are waved away first, for a while, since the map's queue opens them one
            // after the other.
            for (var second = 0; second < PopupsBound; second++)
            {
                if (Popup() is not null)
                    player.Press(Key.Escape);
                player.Wait(1);
            }

            player.Click("SettingsButton");
            player.WaitUntil(() => settings.CurrentState == UIBaseWindow.WindowState.Open, "the settings", 10);
        }

        player.Press(settings.CheatsToggle.Require<Toggle>());
        player.Wait(Settle);
        return settings.SceneObject.GetInChildren<GameSpeedControl>()
            ?? throw new StepFailedException("the settings have no cheat page: cheats are off");
    }

    /// <summary>The panel's buttons, switches and sliders, in the order that they stand on the page.</summary>
    private static IEnumerable<Component> Controls(GameSpeedControl panel) =>
        panel.SceneObject.GetAllInChildren<Component>()
            .Where(control => control is Button or Toggle or Slider && control.IsLive && control.Transform is LayoutRect
                && control.SceneObject.GetInParents<DropDown>() is null)
            .OrderBy(control => -((LayoutRect)control.Transform).ScreenRect().Center.Y).ToList();

    private static void Fill(Player player, InputField field, string text)
    {
        if (!EditorWalk.Reveal(player, field))
            throw new StepFailedException($"the field {field.Transform.Path} cannot be scrolled into view");
        player.Press(field);
        field.Text = text;
        player.Wait(0.1f);
    }

    /// <summary>A press for a button or switch; a drag along a slider from its middle to three quarters.</summary>
    private static void Use(Player player, Component control)
    {
        if (control is Slider slider)
        {
            var area = ((LayoutRect)slider.Transform).ScreenRect();
            player.Drag(area.Center, area.Center + new Vector2(area.Width / 4, 0));
        }
        else
        {
            player.Press(control);
        }

        player.Wait(Settle);
        // A cheat that opens a window over the panel, such as the test share's picture, is shut again.
        if (Popup() is not null)
        {
            player.Press(Key.Escape);
            player.Wait(Settle);
        }
    }
}
