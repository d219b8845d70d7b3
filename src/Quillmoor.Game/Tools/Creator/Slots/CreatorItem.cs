using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Tools;

/// <summary>An editor mark or wrapper on a piece of a cell; it knows the cell it lies on.</summary>
public abstract class CreatorItem : Component
{
    [NotCopied] protected CreatorSlot? m_Slot;

    public CreatorSlot? Slot => m_Slot ??= SceneObject.GetInParents<CreatorSlot>();

    protected override void OnFirstFrame() => m_Slot ??= SceneObject.GetInParents<CreatorSlot>();

    /// <summary>The board's grids at this item's cell, when the board still holds it.</summary>
    protected bool TryCell([NotNullWhen(true)] out Field? grids, out int x, out int y)
    {
        (grids, x, y) = (null, 0, 0);
        if (CreatorFieldAssistant.main.OrNull()?.field is not { } field || Slot is not { } slot)
            return false;
        (grids, x, y) = (field, slot.Slot.x, slot.Slot.y);
        return x < field.width && y < field.height;
    }
}
