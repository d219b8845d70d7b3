namespace Quillmoor.Tools;

/// <summary>Flips whether a cell of a conveyor line carries a chip.</summary>
public sealed class TransporterLineLocked : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        if (Grids.GetTransporters(x, y) < 1 || Board.transporterLines[x, y] is not { id: >= 1 } entry)
            return;
        // Every kind of this tool flips the flag, Add and Remove as well.
        entry.locked = SetTransporterLocked(entry.locked);
        Board.transporterLines[x, y] = entry;
        if (entry.slot?.SceneObject.GetInChildren<CreatorTransporterLine>() is { } piece)
        {
            piece.Locked = entry.locked;
            piece.SetColor(entry.locked);
        }
    }

    public static bool SetTransporterLocked(bool lineLocked) => !lineLocked;
}
