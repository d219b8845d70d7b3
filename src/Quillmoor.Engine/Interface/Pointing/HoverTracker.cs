/*
 * Rebuilds the chain from the target up to its root on each move and compares it with the previous
 * one, so moving between two children of one parent tells the parent nothing.
 */
namespace Quillmoor.Engine.Interface;

/// <summary>Remembers which objects the pointer is inside, and tells them when it comes and goes.</summary>
internal sealed class HoverTracker
{
    private List<SceneObject> _inside = [];
    private List<SceneObject> _before = [];

    public void MoveTo(PointerEvent pointer)
    {
        (_inside, _before) = (_before, _inside);
        _inside.Clear();
        // Without a target the chain stays empty, and the active objects of the last move hear an
        // exit.
        for (var node = pointer.Target?.Transform; node is not null; node = node.Parent)
            _inside.Add(node.SceneObject);

        foreach (var left in _before)
        {
            if (!_inside.Contains(left))
                Handlers.Tell<IHoverHandler>(left, pointer, static (handler, e) => handler.OnPointerExit(e));
        }

        foreach (var entered in _inside)
        {
            if (!_before.Contains(entered))
                Handlers.Tell<IHoverHandler>(entered, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }
}
