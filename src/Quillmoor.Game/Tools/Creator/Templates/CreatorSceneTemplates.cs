using static Quillmoor.UI.Kit;

namespace Quillmoor.Tools;

/// <summary>
/// The editor's scenes. Its start loads the content that the board needs, without the game's controller or save, so that nothing
/// that the editor plays reaches a player's progress. The board scene holds the game's board with the editor's catalogue, and its
/// window; the play-test is the level scene with a small window to restart or go back.
/// </summary>
internal static class CreatorSceneTemplates
{
    private static readonly string[] GameFolders = [SlotTemplates.Path, "Match3/Pieces/", "Match3/Effects/", "Match3/Presentation/"];
    private static readonly Color Sky = Color.Hex(0x9BD8F7);

    /// <summary>The closest the editor's view comes to a board; a larger board is shown smaller, to fit between the panels.</summary>
    private const float BoardZoom = 6;

    /// <summary>Line colours, deep and light, by line id from 1.</summary>
    private static readonly Color[] LineColours = [.. new[] { 0xE0432F, 0x2F9BDB, 0x5DB52B, 0xFFC226, 0x8E4FC9, 0xF07F22 }.Select(rgb => Color.Hex(rgb))];

    [Template(CreatorScenes.Start)]
    private static SceneObject Start() => new SceneObject(CreatorScenes.Start).Holding(new SceneObject("CreatorStart").With(new CreatorStart()));

    [Template(CreatorScenes.Creator)]
    private static SceneObject Creator() => new SceneObject(CreatorScenes.Creator).Holding(
        new SceneObject("Content").With(Catalogue()),
        PresentationScene.Build(),
        new SceneObject("TransporterLinesCore").With(Lines()),
        new SceneObject("Field").With(new CreatorFieldAssistant()),
        new SceneObject("CreatorControlAssistant").With(new CreatorControlAssistant()),
        Camera(),
        Screenful("Interface", Templates.Get(CreatorWindowTemplate.Path).Copy()));

    [Template(CreatorScenes.Tester)]
    private static SceneObject Tester() => new SceneObject(CreatorScenes.Tester).Holding(
        new SceneObject("CreatorTester").With(new CreatorTester()),
        Screenful("Interface", Templates.Get(CreatorWindowTemplate.TesterPath).Copy()));

    private static SceneObject Screenful(string name, SceneObject content) =>
        Make(name, new UiCanvas { Order = 10 }).With(new CanvasScaler()).Holding(content.Get<Component>()!).SceneObject;

    private static SceneObject Camera()
    {
        var camera = new FieldCamera
        {
            MinFOV = BoardZoom, MaxFOV = BoardZoom, AdaptiveDeltaFOV = 0, ShowPos = new Vector3(1.39f, 0, -10), HidePos = new Vector3(1.39f, 0, -10),
            Tween_ShowFieldDuration = 0.2f, Tween_HideFieldDuration = 0.2f, ShineDelay = float.MaxValue,
        };
        return new SceneObject("FieldCamera").With(new Camera { IsMain = true, Size = BoardZoom, Background = Sky }, camera, new CreatorBoardFit { closestSize = BoardZoom });
    }

    private static TransporterLinesCore Lines()
    {
        SceneObject Piece(string name) => Templates.Get(CreatorPieceTemplates.Folder + "Line/" + name);
        return new TransporterLinesCore
        {
            LineIds = [1, 2, 3, 4, 5, 6],
            LineIdSteps = new int[6],
            LineColors = LineColours,
            LightLineColors = [.. LineColours.Select(colour => Color.Lerp(colour, Color.White, 0.55f))],
            horLine = Piece("Straight"), vertLine = Piece("StraightDown"),
            horStartLRLine = Piece("StartLR"), horStartRLLine = Piece("StartRL"), horFinalLRLine = Piece("FinalLR"), horFinalRLLine = Piece("FinalRL"),
            vertStartTBLine = Piece("StartTB"), vertStartBTLine = Piece("StartBT"), vertFinalTBLine = Piece("FinalTB"), vertFinalBTLine = Piece("FinalBT"),
        };
    }

    /// <summary>The game's board templates, with the editor's own where it has one of the same name.</summary>
    private static ContentAssistant Catalogue()
    {
        string[] names =
        [
            .. Match3.Presentation.PieceTable.Catalogued, Match3.Constants.HONEY, Match3.Constants.BURN_POINT, "LockedSlot", "PassableSlot",
            "EmptySlot", .. Enumerable.Range(0, 6).Select(colour => Match3.Constants.LIZARD + colour),
        ];
        var items = names.Select(Find).OfType<SceneObject>().Select(found => new ContentAssistant.ContentAssistantItem(found, "board")).ToList();
        return new ContentAssistant { cItems = items };
    }

    private static SceneObject? Find(string name) =>
        Templates.Find(CreatorPieceTemplates.Folder + name) ?? GameFolders.Select(folder => Templates.Find(folder + name)).FirstOrDefault(found => found != null);
}
