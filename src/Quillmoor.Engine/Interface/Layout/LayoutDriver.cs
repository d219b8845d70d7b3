namespace Quillmoor.Engine.Interface;

/// <summary>
/// A component that sizes or places rectangles. It runs before drawing, in the frames where something that it reads has changed.
/// </summary>
public abstract class LayoutDriver : Widget
{
    private bool _isDirty;
    private int _arrangedState;

    internal bool NeedsArranging => _isDirty || _arrangedState != ObserveState();

    internal void MarkDirty() => _isDirty = true;

    internal void Run(Axis axis) => Arrange(axis);

    internal void MarkArranged()
    {
        _isDirty = false;
        _arrangedState = ObserveState();
    }

    /// <summary>Sets sizes and positions along one axis. The horizontal pass comes first.</summary>
    protected abstract void Arrange(Axis axis);

    /// <summary>A hash of the rectangles that the layout depends on: they do not announce their changes.</summary>
    private protected virtual int ObserveState() => LayoutRect.Rect.Size.GetHashCode();

    protected override void OnEnabled()
    {
        _isDirty = true;
        Layouts.Add(this);
    }

    protected override void OnDisabled() => Layouts.Remove(this);
}
