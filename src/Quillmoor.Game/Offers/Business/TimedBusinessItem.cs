namespace Quillmoor.Offers;

/// <summary>A business that is ready once the time of its level has run since it was built or last paid out.</summary>
public abstract class TimedBusinessItem : BusinessItem
{
    public int startTime;
    public int[] time = [];
    public bool full;

    public override bool Ready() => state == State.Built && Now - startTime >= AtLevel(time);

    public override void OnBuildAction() => startTime = Now;
}
