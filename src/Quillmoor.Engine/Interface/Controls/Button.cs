namespace Quillmoor.Engine.Interface;

/// <summary>Calls <see cref="Clicked"/> when the pointer goes down and up on a graphic of its object or of a child.</summary>
public class Button : Control, IClickHandler
{
    internal const float UsualPressedScale = 0.93f;

    public Button() => (PressedScale, GreysWhenDisabled) = (UsualPressedScale, true);

    /// <summary>A plain delegate: add to it, replace it, or clear it with null.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Acts as if the player had clicked: the other click handlers on the object hear it too.</summary>
    public void Click() => PointerDispatcher.Click(SceneObject);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
