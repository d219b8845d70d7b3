namespace Quillmoor.Tools;

/// <summary>Holds the editor's selected tool, and hands it the cells that the designer clicks.</summary>
public sealed class CreatorControlAssistant : MonoSingleton<CreatorControlAssistant>
{
    [NotCopied] public BaseCreatorAction? currentDelegate;

    public Camera? controlCamera;

    /// <summary>The new tool lights up and the previous one goes dark.</summary>
    public void SetDelegate(BaseCreatorAction? action)
    {
        currentDelegate?.DisActiveHover();
        currentDelegate = action;
        action?.ActiveHover();
    }

    public void DoAction(CreatorSlot slot) => currentDelegate?.DoAction(slot);

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || PointerDispatcher.IsOverInterface || (controlCamera ?? Camera.Main) is not { } camera)
            return;
        var point = camera.ScreenToWorld(Pointer.Position);
        HitBox2D.At(new Vector2(point.X, point.Y))?.SceneObject.Get<CreatorSlot>()?.OnPointerClick();
    }
}
