namespace Quillmoor.World;

// PENDING: the map's tappable object: its hover, cursor and the checks that hold taps back.
public class InteractableObject3D : Component, IClickHandler
{
    public virtual void OnClick(PointerEvent pointer) { } // PENDING: the object's own reaction to a tap
}
