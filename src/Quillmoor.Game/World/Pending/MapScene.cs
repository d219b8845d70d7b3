/*
 * Builds the map scene's object tree under the name SceneNames.Map, with new controllers and a
 * main camera on each call.
 */
namespace Quillmoor.World;

// PENDING: the ranch itself.
internal static class MapScene
{
    /// <summary>
    /// The camera's object also carries CameraController and LevelSceneObjects, so destroying it
    /// removes them too.
    /// </summary>
    [Template(SceneNames.Map)]
    private static SceneObject Build() => new SceneObject(SceneNames.Map).Holding(
        new SceneObject("GameController").With(new GameController()),
        new SceneObject("QuestSystem").With(new QuestSystem()),
        new SceneObject("ActionManager").With(new ActionManager()),
        new SceneObject("Camera").With(new Camera { IsMain = true, Background = Color.Hex(0x7DBB46) }, new CameraController(), new LevelSceneObjects()));
}
