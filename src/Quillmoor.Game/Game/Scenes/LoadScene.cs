namespace Quillmoor.Game;

/// <summary>Replaces the loaded scenes with another as soon as it starts.</summary>
public sealed class LoadScene : Component
{
    public string SceneName = "";

    protected override void OnFirstFrame() => SceneStack.Load(SceneName);
}
