/*
 * Pairing takes two clicks that share Connected and portalType. The first stores the portal and
 * its sign, and the second links a portal of the opposite sign to it and clears both fields. Cells
 * without a portal, and portals that already have a partner, are passed over.
 */
namespace Quillmoor.Tools;

/// <summary>Pairs an exit portal with an entry portal, in either order: the pair takes the indices +k and -k of a new key k.</summary>
public sealed class PortalConnections : BaseCreatorAction
{
    public CreatorActionType creatorActionType;
    [NotCopied] public Portal? Connected;
    [NotCopied] public int portalType;

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        var (x, y) = (slot.Slot.x, slot.Slot.y);
        if (Grids.portals[x, y] == 0 || slot.Slot.GetPortal() is not { Connected: null } portal)
            return;
        // The waiting portal can be destroyed between the clicks, for instance by PortalAction,
        // and must not be linked then.
        if (Connected != null && Connected.IsDoomed)
            Connected = null;
        if (portalType == 0 && Connected == null)
            portalType = portal.id;

        var waiting = Connected != null;
        var sign = Math.Sign(portalType);
        if (sign == 0)
            return;
        if (Math.Sign(portal.id) == sign && !waiting)
        {
            // Only the first click raises the key: from 4 it goes to 5, an exit portal clicked
            // first takes 5, and its entry portal takes -5.
            Board.portalsKey++;
            Number(portal, sign * Board.portalsKey, "First portal ");
            Connected = portal;
        }
        else if (Math.Sign(portal.id) == -sign && waiting)
        {
            Number(portal, -sign * Board.portalsKey, "Second portal ");
            (portal.Connected, Connected!.Connected) = (Connected, portal);
            Connected = null;
            portalType = 0;
        }
    }

    private static void Number(Portal portal, int id, string line)
    {
        portal.id = id;
        Grids.portals[portal.slot.x, portal.slot.y] = id;
        if (ResourceManager.GetGeneralSettings().DebugMode2)
            Log.Info(line + id);
        CreatorFieldAssistant.ShowPortalId(portal);
    }
}
