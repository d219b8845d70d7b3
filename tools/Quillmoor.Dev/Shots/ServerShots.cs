/*
 * Opens the save-conflict popup, fills it with two made-up saves, level 7 against a
 * Facebook-linked level 124, and pictures it after a second.
 */
namespace Quillmoor.Dev;

/// <summary>Pictures of the windows that the saves bring up.</summary>
internal static class ServerShots
{
    [Shot]
    private static void SaveConflict(Player player)
    {
        var window = UIMainController.Instance.RequireWindow<UISavesResolver>(UIConstants.POPUP_SAVES_RESOLVER);
        window.OpenPopup();
        window.SetMainData(new SavesMainData(level: 7, coins: 860, stars: 2), new SavesMainData(124, 12450, 11, LinkedParam.Facebook));
        player.Wait(1);
        player.Picture("server/save-conflict");
    }
}
