namespace Quillmoor.Match3.Board;

/// <summary>The level scene: the board's services, the camera over it with the ranch behind, its catalogue, and the presentation.</summary>
internal static class MirramirScene
{
    /// <summary>Where the pieces' and effects' templates lie, by the catalogue's or the pool's name.</summary>
    private static readonly string[] TemplateFolders = [SlotTemplates.Path, "Match3/Pieces/", "Match3/Effects/", "Match3/Presentation/"];

    /// <summary>The ranch drawing is 10.8 units high: this makes it fill the screen at the fitted zoom.</summary>
    private const float BackgroundFit = 1 / 5.4f * 1.02f;

    // The board is out of sight some way before the camera reaches its hidden place: over a longer slide the windows that wait for
    // it to leave would open on empty scenery.
    private const float HideSeconds = 1.25f;

    private static readonly Color Sky = Color.Hex(0x9BD8F7);

    [Template(SceneNames.Level)]
    private static SceneObject Build() => new SceneObject(SceneNames.Level).Holding(
        new SceneObject("SessionAssistant").With(new SessionAssistant()),
        new SceneObject("Content").With(Catalogue()),
        PresentationScene.Build(),
        new SceneObject("Field").With(new FieldAssistant()),
        Outline(),
        new SceneObject("ControlAssistant").With(new ControlAssistant()),
        new SceneObject("BoostManager").With(new BoostManager()),
        Camera(),
        new SceneObject("LevelLoadController").With(new LevelLoadController { AutoLoad = true }));

    private static SceneObject Camera()
    {
        // The ranch behind the board lies under snow for the new year's levels.
        var picture = new SpriteView { Sprite = Art.Sprite("board/background-ranch"), Order = BoardOrder.Background };
        var background = new SceneObject("Background")
            .With(picture, new BackgroundScaler { minSize = 4.15f, multiplier = BackgroundFit })
            .With(new Reskin { spriteRenderer = picture, Default = picture.Sprite, NewYear = Art.Sprite("board/background-ranch-winter") })
            .PlacedAt(0, 0, 20);
        return new SceneObject("FieldCamera")
            .With(
                new Camera { IsMain = true, Size = 4.15f, Background = Sky, OverInterfaceLayers = FieldCamera.OverHudLayers },
                new FieldCamera { Tween_HideFieldDuration = HideSeconds })
            .Holding(background);
    }

    private static SceneObject Outline() => new SceneObject("OutlineDrawer").With(new OutlineDrawer
    {
        edge = Art.Sprite("board/frame-edge"),
        outerCorner = Art.Sprite("board/frame-corner-out"),
        innerCorner = Art.Sprite("board/frame-corner-in"),
        nail = Art.Sprite("board/frame-nail"),
    });

    /// <summary>Every board template that pieces and steps copy by name, from whoever has made it.</summary>
    private static ContentAssistant Catalogue()
    {
        var pieces = Presentation.PieceTable.Catalogued.Select(name => Find(name, TemplateFolders));
        var effects = Presentation.PieceTable.CataloguedInLevel.Select(name => Find(name, [Presentation.BoardEffects.Path, .. TemplateFolders]));
        var items = pieces.Concat(effects).OfType<SceneObject>().Select(template => new ContentAssistant.ContentAssistantItem(template, "board")).ToList();
        return new ContentAssistant { cItems = items };
    }

    private static SceneObject? Find(string name, string[] folders) =>
        folders.Select(folder => Templates.Find(folder + name)).FirstOrDefault(template => template != null);
}
