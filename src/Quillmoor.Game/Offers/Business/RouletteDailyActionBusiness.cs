namespace Quillmoor.Offers;

/// <summary>A daily wheel of fortune, whose wheel is not built: its cloud tells whether it is ready.</summary>
public sealed class RouletteDailyActionBusiness : DailyActionBusiness
{
    public override string GetCloudInfo() => Ready() ? IsReady : "NotReady";
}
