/*
 * Counts hidden photo parts with two counters, one raised when a part is taken and the other once
 * its flight time has passed. Complete reads the first, so the level logic stops handing over
 * parts when enough are on their way, while CompleteProcces reads the second and makes the win
 * wait for the landing. Without a panel slot neither counter moves.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>The goal of the hidden photo parts: the uncovered part itself flies to its slot, shrinking, and then it counts.</summary>
public sealed class PhotopartPanelCollectingTask : CollectingTask
{
    private const float PunchLength = 0.2f;
    private const float Speed = 8f;
    private const float UpScale = 1.2f;
    private const int OrderRaise = 100;

    private int _collectedWithoutFly;
    private bool _completeEventInvoke;

    public PhotopartPanelCollectingTask(int target, int need) : base(target, need) => _collectedWithoutFly = Collected;

    public override bool Complete => _collectedWithoutFly >= Need;

    public override bool CompleteProcces => Collected >= Need;

    public override bool Main => true;

    protected override IEnumerator<Wait> DoCollectAction(CollectItemData data)
    {
        if (HUDController.GetCollectPanelSlot(TargetId)?.GetPosOnBoard() is not { } position)
        {
            if (ResourceManager.GetGeneralSettings().DebugMode)
                Log.Warning($"Panel have not slot for chip {TargetId}");
            yield break;
        }

        // Raised before the wait: with a need of 3 and three parts in flight, Complete is already
        // true while Collected may still be 0, so a fourth part is refused.
        _collectedWithoutFly++;
        var item = data.item;
        var duration = 0f;
        if (item != null && RuleEffects.Flights is { } flights)
        {
            if (item.SceneObject.GetInChildren<SpriteView>() is { } sprite)
                sprite.Order += OrderRaise;
            var punch = Utils.Rotate2DVec(new Vector3(0, -PunchLength, 0), GameRandom.Range(0, 360));
            duration = flights.CollectElemFlyTo(item, position, punch, 0.00001f, 1, UpScale, data.upScale, true, Speed);
            AudioAssistant.ShotWithDelay(Constants.MATCH_FLY, 0.4f);
        }

        yield return Wait.Seconds(duration + 0.1f);
        // The piece may have been destroyed during the wait, so it is checked again; the part
        // counts either way.
        item.OrNull()?.SceneObject.Destroy();
        Collected++;
        if (Collected >= Need && !_completeEventInvoke)
        {
            _completeEventInvoke = true;
            InvokeOnComplete();
        }
    }
}
