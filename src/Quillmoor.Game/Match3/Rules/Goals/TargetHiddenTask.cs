/*
 * Counts elements for a goal outside the panel, with one counter raised when an element is taken
 * and another after its copy's flight. Since Main is false, the level logic does not subscribe to
 * its events, and the win check comes from the routine there that awaits the collection. The
 * target may be null; elements then count without a flight.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>A goal not shown in the panel: copies fly to a piece on the board, the lawnmower, which listens to the goal itself.</summary>
public sealed class TargetHiddenTask : CollectingTask
{
    public Transform? target;

    private int _collectedWithoutFly;
    private bool _completeEventInvoke;
    private bool _disposed;

    public TargetHiddenTask(int targetId, int need) : base(targetId, need) => _collectedWithoutFly = Collected;

    public override bool Complete => _collectedWithoutFly >= Need;

    public override bool CompleteProcces => Collected >= Need;

    public override bool Main => false;

    protected override IEnumerator<Wait> DoCollectAction(CollectItemData data)
    {
        _collectedWithoutFly++;
        var duration = 0f;
        var copy = CollectLevelLogic.CreateCollectChip(data);
        if (copy != null && target != null && RuleEffects.Flights is { } flights)
        {
            duration = flights.CollectChipFlyTo(copy.Transform, target.Position);
            AudioAssistant.ShotWithDelay(Constants.MATCH_FLY, 0.4f);
            copy.DestroyAfter(duration + 0.1f);
        }
        else
            copy.OrNull()?.Destroy();

        // The copy is destroyed 0.1 seconds after its flight and the element counts 0.1 later;
        // without a flight it counts after 0.2 seconds.
        yield return Wait.Seconds(Math.Max(duration, 0) + 0.2f);
        Collected++;
        if (Collected >= Need && !_completeEventInvoke)
        {
            _completeEventInvoke = true;
            InvokeOnComplete();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (!_disposed && disposing)
            target = null;
        _disposed = true;
        base.Dispose(disposing);
    }
}
