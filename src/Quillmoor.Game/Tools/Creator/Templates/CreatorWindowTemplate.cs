using static Quillmoor.UI.Kit;

namespace Quillmoor.Tools;

/// <summary>
/// The editor's window: the level's number and group with their buttons along the top, the palette of tools at the left, the
/// level's goals and options at the right, and the box that asks before unsaved edits are lost.
/// </summary>
internal static class CreatorWindowTemplate
{
    public const string Path = CreatorPieceTemplates.Folder + "Window";
    public const string TesterPath = CreatorPieceTemplates.Folder + "TesterWindow";
    public const string WindowId = "UICreatorWindow";

    private const float SideHeight = 900;

    /// <summary>Keeps a side panel's heading and lists inside its wooden rails.</summary>
    private static readonly Insets PanelInsets = new(30, 40, 30, 44);

    [Template(Path)]
    private static UICreatorWindow Window()
    {
        var kit = new GoodskitAction();
        return Hud<UICreatorWindow>(WindowId, window =>
        [
            TopBar(window).At(Alignment.UpperCenter, 0, -14).Into(out window.topBar),
            Column(Section("Creator.Tools"), Scroll(548, SideHeight - 120, CreatorPaletteTemplate.Palette(kit)))
                .Padded(PanelInsets).Backed("ui/panel").At(Alignment.UpperLeft, 14, -140).Into(out window.paletteFrame),
            Column(Section("Creator.Level"), Scroll(528, SideHeight - 120, CreatorPanelsTemplate.Panels(window, kit)))
                .Padded(PanelInsets).Backed("ui/panel").At(Alignment.UpperRight, -14, -140).Into(out window.levelFrame),
            Modal(window),
        ]);
    }

    /// <summary>
    /// The play-test's copy: no level field, only the way back and a new start. Both it and the level's goals stand in one narrow
    /// column at the left, clear of a board that fills the middle.
    /// </summary>
    [Template(TesterPath)]
    private static UICreatorWindow TesterWindow() => Hud<UICreatorWindow>(WindowId, window =>
    [
        Column(Button.Secondary("Creator.ToCreator", window.ToCreator).Sized(400, 100), Button.Main("Creator.Restart", window.Restart).Sized(400, 100))
            .Spaced(16).At(Alignment.LowerLeft, 24, 24),
        Part<UIPlayTestInfo>(info => Column(Heading().Wide(300).Into(out info.moves), Column().Spaced(10).Into(out info.goals))
            .Spaced(8).Padded(new Insets(64, 50)).Backed("ui/panel")).At(Alignment.UpperLeft, 24, -24),
        PlayTestResult(window),
    ]);

    /// <summary>How the play-test ended, in the middle of the screen that the board has left.</summary>
    private static UIPlayTestResult PlayTestResult(UICreatorWindow window) => Part<UIPlayTestResult>(result =>
    {
        result.window = window;
        return Layer(
            "PlayTestResult",
            Frame(
                    Ribbon().Into(out result.title),
                    Stack(360, 300,
                        Rays(340).Named(UIPlayTestResult.RaysName),
                        Icon("ui/star", 240).Named(nameof(LevelOutcome.Won)),
                        Icon("ui/booster-moves", 200).Named(nameof(LevelOutcome.OutOfMoves)),
                        Icon("icons/hourglass", 200).Named(nameof(LevelOutcome.OutOfTime)),
                        Icon("board/timer-bomb-red", 200).Named(nameof(LevelOutcome.TimerBomb)),
                        Icon("board/lizard-green", 200).Named(nameof(LevelOutcome.LizardEscaped))).Into(out result.pictures),
                    Heading().Into(out result.detail),
                    Caption("Creator.BackInAMoment"))
                .At(Alignment.MiddleCenter).Appearing().Hidden().Into(out result.panel));
    });

    private static RowLayout TopBar(UICreatorWindow window) => Row(
            Caption("Creator.LevelNumber"),
            TextField("Creator.Number", 170).Sized(170, 80).Set(field => field.Validator = InputField.AcceptInteger).Into(out window.LevelIndexInput),
            Caption("Creator.Group"),
            TextField(null, 150).Sized(150, 80).Into(out window.LevelAbGroupInput),
            Button.Secondary("Creator.Load", window.LoadLevel).Sized(200, 90),
            Button.Main("Creator.Save", window.SaveLevel).Sized(200, 90),
            Button.Secondary("Creator.Clear", window.ClearLevel).Sized(200, 90),
            Button.Secondary("Creator.Starter", window.ClearInitLevel).Sized(220, 90),
            Button.Gold("Creator.Play", window.PlayLevel).Sized(200, 90))
        // Wide at the ends, so that the first caption clears the panel's gilt corners.
        .Spaced(14).Padded(new Insets(64, 12)).Backed("ui/panel");

    private static LayoutRect Modal(UICreatorWindow window) => Layer(
            "Modal",
            Backdrop(),
            Frame(
                    Paragraph(null, 760).Into(out window.ModalDinamicText),
                    Row(Button.Main("Creator.Yes", window.DoModalAction).Sized(260, 100).Into(out window.ModalConfirm),
                        Button.Secondary("Creator.Close", window.CloseModal).Sized(260, 100)).Spaced(30))
                .At(Alignment.MiddleCenter))
        .Hidden().Into(out window.ModalWindow);
}
