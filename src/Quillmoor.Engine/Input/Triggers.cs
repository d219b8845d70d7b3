/*
 * Turns overlaps into events by comparing two steps. Step swaps the pair lists, refills the
 * current one from the world bounds of the active boxes, then reports pairs found in only one
 * list: old ones have parted, new ones have met. The lists are static because the last step's
 * pairs must survive until the next.
 */
namespace Quillmoor.Engine.Input;

/// <summary>Finds, once a fixed step, the boxes that began or ceased to overlap a trigger.</summary>
internal static class Triggers
{
    private static readonly List<Bounds> Extents = [];
    private static List<(HitBox3D, HitBox3D)> _touching = [];
    private static List<(HitBox3D, HitBox3D)> _touchedBefore = [];

    public static void Step()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        FindOverlaps();
        // Listeners run after the search, so a box they switch on or off cannot disturb its loops.
        ReportMissing(_touchedBefore, _touching, static (listener, other) => listener.OnBoxLeft(other));
        ReportMissing(_touching, _touchedBefore, static (listener, other) => listener.OnBoxEntered(other));
    }

    private static void FindOverlaps()
    {
        var boxes = HitBox3D.Active;
        _touching.Clear();
        Extents.Clear();
        // Leaving the list empty makes all earlier pairs count as parted.
        if (!boxes.Exists(static box => box.IsTrigger))
            return;

        foreach (var box in boxes)
            Extents.Add(box.Bounds);

        for (var a = 0; a < boxes.Count; a++)
        {
            for (var b = 0; b < boxes.Count && boxes[a].IsTrigger; b++)
            {
                // Drops a trigger's meeting with itself and the second find of two triggers: of
                // (0, 1) and (1, 0), the first stays.
                var seenFromOtherSide = boxes[b].IsTrigger && b <= a;
                if (!seenFromOtherSide && Extents[a].Overlaps(Extents[b]))
                    _touching.Add((boxes[a], boxes[b]));
            }
        }
    }

    private static void ReportMissing(
        List<(HitBox3D, HitBox3D)> pairs, List<(HitBox3D, HitBox3D)> from, Action<ITriggerListener, HitBox3D> tell)
    {
        foreach (var (a, b) in pairs)
        {
            // A pair's order can flip between steps when IsTrigger or the order of active boxes
            // changes.
            if (!from.Contains((a, b)) && !from.Contains((b, a)))
            {
                TellListeners(a, b, tell);
                TellListeners(b, a, tell);
            }
        }
    }

    private static void TellListeners(HitBox3D box, HitBox3D other, Action<ITriggerListener, HitBox3D> tell)
    {
        if (!box.IsLive)
            return;

        foreach (var listener in box.SceneObject.GetAll<ITriggerListener>())
        {
            try
            {
                tell(listener, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
