namespace Quillmoor.Cutscenes;

/// <summary>
/// Beside the dialogue's accept button: tells the window when the finger goes down, since a click is only known when it comes up
/// again, and the line may have finished typing in between.
/// </summary>
public sealed class LinePressWatch : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer) => SceneObject.GetInParents<UICharacterDialogueWindow>()?.OnAcceptPressed();
}
