using System.Globalization;

namespace Quillmoor.Server;

/// <summary>Sets the game on this device beside the one on the server, and has the player choose.</summary>
public sealed class UISavesResolver : UIPopupWindow
{
    public const string DefaultLocalizationKey = "SavesResolver.Description";

    public Figures LocalFigures = new();
    public Figures ServerFigures = new();
    public Label Description = null!;
    public Image ServerIcon = null!;
    public ReasonIcon[] reasonIcons = [];

    /// <summary>Gets true when the local save was chosen.</summary>
    public Action<bool>? SelectCallBack;

    public void SetMainData(SavesMainData local, SavesMainData server)
    {
        LocalFigures.Show(local);
        ServerFigures.Show(server);

        var link = reasonIcons.LastOrDefault(entry => entry.Reason == server.reason);
        if (link is not null)
            ServerIcon.Sprite = link.icon;
        Description.Text = Language.Get(link?.localizationKey ?? DefaultLocalizationKey, Constants.LOCALIZATION_SHEET_PREDEF);
    }

    public void SelectCurrentGame() => Select(localSaveChosen: true);

    public void SelectServerSaves() => Select(localSaveChosen: false);

    /// <summary>The login waits for a choice, so there is no way past it.</summary>
    public override void TryCloseWindowByEscapeButton()
    {
    }

    private void Select(bool localSaveChosen)
    {
        EventHelper.SafeCallAndRemove(ref SelectCallBack, localSaveChosen);
        CloseWindow();
    }

    /// <summary>How the server's save is pictured and described when its account was found by this kind of identity.</summary>
    public sealed record ReasonIcon(LinkedParam Reason, Sprite? icon, string localizationKey);

    /// <summary>The three numbers of one save.</summary>
    public sealed class Figures
    {
        public Label Level = null!;
        public Label Coins = null!;
        public Label Stars = null!;

        public void Show(SavesMainData save)
        {
            Level.Text = save.level.ToString(CultureInfo.InvariantCulture);
            Coins.Text = save.coins.ToString(CultureInfo.InvariantCulture);
            Stars.Text = save.stars.ToString(CultureInfo.InvariantCulture);
        }
    }
}
