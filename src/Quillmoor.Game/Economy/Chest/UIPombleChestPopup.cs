/*
 * Fills a notice with the level of the next chest. Opening and a language switch both go through
 * Refresh, which rewrites every text, so a window left open follows the new language.
 */
using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>Says from which level the map's chest opens.</summary>
public sealed class UIPombleChestPopup : UIBaseWindow
{
    public Label Header = null!;
    public Label Description = null!;
    public Label Button = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Refresh();
    }

    public void Refresh()
    {
        Header.Text = Language.Get("PombleChestPopup.Title", "Common");
        // Without a game controller the description is still written, with level 0.
        var level = GameController.HasInstance ? GameController.Instance.NextChestLevel : 0;
        Description.Text = string.Format(CultureInfo.InvariantCulture, Language.Get("PombleChestPopup.Description", "Common"), level);
        Button.Text = Language.Get("PombleChestPopup.Button", "Common");
    }

    public void OnLanguageSwitch() => Refresh();

    protected override void OnWake()
    {
        base.OnWake();
        // Subscribing and unsubscribing are passed as a pair, so both must name the same handler.
        ListenWhileLive(() => Language.OnSuccessSwitch += OnLanguageSwitch, () => Language.OnSuccessSwitch -= OnLanguageSwitch);
    }
}
