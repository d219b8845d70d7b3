namespace Quillmoor.Match3.Presentation;

// PENDING: the collapse of a group into its power-up, with its flight.
public sealed partial class AnimationAssistant
{
    protected override void OnWake() => main = this; // PENDING: the service's own start

    public float AnimateCollapseChipsToBooster(List<Slot> way, int x, int y) => 0; // PENDING: the flight of the chips into the cell

    public void CollapseChipsToBooster(List<Slot> way, int x, int y) // PENDING: the sound and the trail
    {
        var type = FieldAssistant.GetBonusExploidTypeForWayCount(way.Count);
        if (type > 0 && FieldAssistant.main.GetSlot(x, y) is { } slot)
            FieldAssistant.main.GetNewBombByExploidType(x, y, slot.Transform.Position, type);
    }
}
