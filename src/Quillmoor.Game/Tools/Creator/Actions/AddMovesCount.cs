namespace Quillmoor.Tools;

/// <summary>Gives a free-moves cap one move more, back to one after its highest.</summary>
public sealed class AddMovesCount : BaseCreatorAction
{
    public Match3.Constants.GsChipType chipType = Match3.Constants.GsChipType.Cap;

    public override void DoAction(CreatorSlot slot)
    {
        if (!slot.exist)
            return;
        MarkChanged();
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        if (Grids.chips[x, y] != (int)chipType + 1 || slot.Slot.SceneObject.GetInChildren<Cap>() is not { } cap)
            return;
        cap.MovesCount = cap.MovesCount + 1 > Math.Max(1, cap.sprites.Length) ? 1 : cap.MovesCount + 1;
        cap.Initialize();
    }
}
