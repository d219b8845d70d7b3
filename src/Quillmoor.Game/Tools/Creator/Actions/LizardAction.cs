/*
 * Compares the wanted state with the cell's flag in Grids.lizard and acts only where the two
 * differ, so a second Add or Remove leaves the hole alone. Placing goes through the board, while
 * removal destroys the LizardHole found under the slot.
 */
namespace Quillmoor.Tools;

/// <summary>Puts a lizard hole of one colour, or of any colour, on a cell, or takes it away.</summary>
public sealed class LizardAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;
    public int lizardId = -1;
    public bool lizardPlus;

    private static bool Talkative => ResourceManager.GetGeneralSettings().DebugMode2;

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        var has = Grids.lizard[x, y];
        // Whatever is neither Add nor Remove flips the flag: a cell with a hole gives false, one
        // without gives true.
        var wanted = creatorActionType switch { CreatorActionType.Add => true, CreatorActionType.Remove => false, _ => !has };
        Say(creatorActionType switch { CreatorActionType.Add => "Add action", CreatorActionType.Remove => "Remove action", _ => "Toogle action, hasLizard " + has + " " });
        Say("Set lizard,  value" + wanted + ", hasLizard " + has + " ");
        if (wanted && !has)
        {
            Say("Put lizard ");
            Grids.lizard[x, y] = true;
            Board.PlaceLizardHole(slot, lizardId, lizardPlus);
            Say("Slot" + slot.Slot.SceneObject.Name);
        }
        else if (!wanted && has)
        {
            Say("Delete lizard ");
            // The flag is cleared along with the piece, since the next click reads the flag and
            // not the piece.
            Grids.lizard[x, y] = false;
            slot.Slot.SceneObject.GetInChildren<LizardHole>()?.SceneObject.DestroyNow();
        }
    }

    private static void Say(string line)
    {
        if (Talkative)
            Log.Info(line);
    }
}
