namespace Quillmoor.Match3.Board;

/// <summary>The level scene: the board's services, its camera and its catalogue.</summary>
internal static class MirramirScene
{
    [Template(SceneNames.Level)]
    private static SceneObject Build() => new SceneObject(SceneNames.Level).Holding(
        new SceneObject("SessionAssistant").With(new SessionAssistant()),
        new SceneObject("Field").With(new FieldAssistant()),
        new SceneObject("LevelLoadController").With(new LevelLoadController()),
        new SceneObject("ControlAssistant").With(new ControlAssistant()),
        new SceneObject("BoostManager").With(new BoostManager()),
        new SceneObject("Camera").With(new Camera { IsMain = true, Size = 5.4f, Background = Color.Hex(0x9BD8F7) }));
    // PENDING: FieldCamera, OutlineDrawer, BackgroundScaler, the pools, catalogue, animation and audio services and the HUD
}
