/*
 * The sign of the cell's number in Grids.portals decides the next state: 0 becomes 1, a positive
 * number becomes -1, and a negative one becomes 0. The old Portal piece is detached and destroyed
 * before Create hangs a new one under the slot, so the two never share it.
 */
namespace Quillmoor.Tools;

/// <summary>Cycles a cell through no portal, an exit portal and an entry portal.</summary>
public sealed class PortalAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        if (creatorActionType != CreatorActionType.Toggle)
            return;
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        var index = Grids.portals[x, y];
        if (ResourceManager.GetGeneralSettings().DebugMode2)
            Log.Info("Toogle action, hasPortal " + index + " ");
        if (index != 0 && slot.Slot.GetPortal() is { } portal)
        {
            slot.Slot.SetPortal(null);
            portal.SceneObject.DestroyNow();
        }

        // Size does not matter here, so a portal that pairing numbered 5 starts over as -1, and
        // one numbered -5 goes.
        if (index == 0)
            Create(slot.Slot, 1);
        else if (index > 0)
            Create(slot.Slot, -1);
        else
            Grids.portals[x, y] = 0;
    }

    private static void Create(Slot slot, int index)
    {
        Grids.portals[slot.x, slot.y] = index;
        if (ContentAssistant.main.OrNull()?.GetItem(Match3.Constants.PORTAL) is not { } copy || copy.Get<Portal>() is not { } portal)
            return;
        copy.Name = "Portal_" + slot.x + "x" + slot.y;
        copy.Transform.Position = slot.Transform.Position;
        copy.Transform.SetParent(slot.Transform, keepWorldPlacement: true);
        slot.SetPortal(portal);
        (portal.slot, portal.id) = (slot, index);
        portal.Initialize();
        CreatorFieldAssistant.ShowPortalId(portal);
    }
}
