namespace Quillmoor.UI;

/// <summary>Has the layout of its rectangle redone in every frame.</summary>
public sealed class LayoutGroupUpdater : Component
{
    protected override void OnFrame() => Layouts.MarkDirty(LayoutRect);
}
