/*
 * Builds the start popup and the developer's level list in code, each tied to its path by the
 * Template attribute. The windows reach the built parts through their fields, filled by Into or by
 * assignment.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Match3.Presentation;

/// <summary>The two simple ways into a level: the plain start window and the developer's level list.</summary>
internal static class StartTemplates
{
    /// <summary>
    /// Serves as both the end of the template's path and the popup's name, so the two cannot drift
    /// apart.
    /// </summary>
    public const string SelectLevelId = "SelectLevel";

    [Template(WindowsPath + WINDOW_STARTMATCH3)]
    private static UIMatch3StartWindow Match3Start() => Popup<UIMatch3StartWindow>(WINDOW_STARTMATCH3, window =>
    {
        // The row is held only by the window's field and is no child of the frame; the Tasks
        // column below starts empty.
        window.TaskElevent = Part<UIMatch3TaskElement>(row => Card(
                Icon("board/chip-pumpkin", 80).Into(out row.TaskImage),
                Caption().Into(out row.TaskTitle),
                Amount().Into(out row.TaskCounter)))
            .Hidden();
        return Frame(
            Ribbon("Match3:Start.Title"),
            Button.Close(window.CloseWindow),
            Row(Heading("Match3:Hud.Level").InSize(60), Number().InSize(90).Outlined(Palette.Ink).Into(out window.MatchLevelCountText)).Spaced(20),
            Column().Spaced(10).Named("Tasks").Into(out window.TasksListContainer),
            Button.Main("TasksForLevelWindow.Play", null).Named("Play").Sized(380, 120).Into(out window.ButtonPlay));
    });

    [Template(WindowsPath + SelectLevelId)]
    private static UISelectLevelWindow SelectLevel() => Popup<UISelectLevelWindow>(SelectLevelId, window =>
    {
        // Like the task row, this button is hidden and stays outside the returned frame. It is
        // built with no press action, and the grid in ChildsContainer starts with no buttons.
        window.LevelButtonTemplate = Button.Of(Icon("ui/button-round-green", 120).Holding(Number("0").InSize(48).Stretched()), null).Hidden();
        return Frame(
            Ribbon("Match3:SelectLevel.Title"),
            Button.Close(window.CloseWindow),
            Scroll(900, 500, Grid(6, 140, 140).Into(out window.ChildsContainer)));
    });
}
