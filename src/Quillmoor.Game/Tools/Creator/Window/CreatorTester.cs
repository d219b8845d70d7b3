namespace Quillmoor.Tools;

/// <summary>The play-test: the game's level scene over this one, which plays the editor's level from its file.</summary>
public sealed class CreatorTester : Component
{
    protected override void OnWake() => SceneStack.Load(SceneNames.Level, additive: true);
}
