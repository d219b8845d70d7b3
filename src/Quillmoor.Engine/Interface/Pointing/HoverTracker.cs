namespace Quillmoor.Engine.Interface;

/// <summary>Remembers which objects the pointer is inside, and tells them when it comes and goes.</summary>
internal sealed class HoverTracker
{
    private List<SceneObject> inside = [];
    private List<SceneObject> before = [];

    public void MoveTo(PointerEvent pointer)
    {
        (inside, before) = (before, inside);
        inside.Clear();
        for (var node = pointer.Target?.Transform; node is not null; node = node.Parent)
            inside.Add(node.SceneObject);

        foreach (var left in before)
        {
            if (!inside.Contains(left))
                Handlers.Tell<IHoverHandler>(left, pointer, static (handler, e) => handler.OnPointerExit(e));
        }

        foreach (var entered in inside)
        {
            if (!before.Contains(entered))
                Handlers.Tell<IHoverHandler>(entered, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }
}
