namespace Quillmoor.Core;

/// <summary>Puts a text that is not for players, and so not translated, into the label on its object.</summary>
public sealed class DebugTextSetter : Component
{
    public string DebugText = "";

    protected override void OnFirstFrame() => SceneObject.Require<Label>().Text = DebugText;
}
