using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The testers' tools.</summary>
internal static class ToolsShots
{
    [Shot]
    private static void Cheats(Player player)
    {
        player.Options = player.Options with { Cheats = true };
        SocialShots.LaunchToMap(player);
        var settings = UIMainController.Instance.RequireWindow<UISettingsWindow>(WINDOW_SETTINGS);
        settings.OpenWindow();
        player.Wait(1);
        settings.CheatsToggle.Require<Toggle>().IsOn = true;
        player.Wait(1);
        player.Picture("tools/cheats");
    }
}
