namespace Quillmoor.Offers;

/// <summary>A group of players that the server names: by payments, level, days since the first start and traffic.</summary>
public abstract class OfferSegment
{
    private const int SecondsPerDay = 86_400;

    /// <summary>A last or largest payment of 0 is taken as the cheapest pack.</summary>
    protected const float UnrecordedPayment = 0.99f;

    public string Id = "";
    public int LevelMin;
    public int LevelMax;
    public int MinDayFromRegistration;
    public int MaxDayFromRegistration;
    public TrafficSource TrafficSourceSegment;

    /// <summary>A traffic class has been settled in this run.</summary>
    public static bool TrafficSourceVerified;

    private static bool _requested;

    protected static IAPHistory? History => StorageController.HasInstance ? StorageController.Instance.IAPHistory : null;

    private static int StoredTraffic =>
        StorageController.HasInstance && StorageController.Instance.ReadSave is { } save ? save.CustomValues.trafficCost : 0;

    public static OfferSegment CreateSegmentByResponse(ResponseOffer.Segment response)
    {
        OfferSegment segment = response.IsDepositor ? new DepositorSegment() : new NonDepositorSegment();
        segment.InitByResponse(response);
        return segment;
    }

    public abstract bool IsActive();

    public virtual void InitByResponse(ResponseOffer.Segment response)
    {
        // A record may come without an id; it is kept under the empty one rather than breaking the whole table.
        (Id, LevelMin, LevelMax) = (response.Id ?? "", response.LevelMin, response.LevelMax);
        (MinDayFromRegistration, MaxDayFromRegistration) = (response.DaysFromRegistrationMin, response.DaysFromRegistrationMax);
        TrafficSourceSegment = (TrafficSource)response.TrafficSource;
        if (TrafficSourceSegment != TrafficSource.Both)
            FetchFromBO();
    }

    /// <summary>Before the class is known a player counts as costly.</summary>
    public bool IsTrafficOk()
    {
        if (TrafficSourceSegment == TrafficSource.Both)
            return true;
        if (StoredTraffic < 1)
        {
            FetchFromBO();
            return TrafficSourceSegment == TrafficSource.High;
        }

        return (int)TrafficSourceSegment == StoredTraffic;
    }

    /// <summary>At most one check a run.</summary>
    public static void FetchFromBO()
    {
        if (_requested || TrafficSourceVerified || !StorageController.HasInstance)
            return;

        if (StoredTraffic > 0)
        {
            DebugHelper.Log("Traffic cost local:" + (TrafficSource)StoredTraffic, DebugLogType.Advertisement);
            TrafficSourceVerified = true;
        }

        _requested = true;
        ServerAPI.CheckSegment(ResponseFromGS);
    }

    public static void ResponseFromGS(SegmentAPiCheckResponse response)
    {
        _requested = false;
        TrafficSourceVerified = true;
        if (response.HasError || !StorageController.HasInstance || StorageController.Instance.ReadSave is not { } save)
            return;

        var traffic = response.inuse ? TrafficSource.High : TrafficSource.Low;
        save.CustomValues.trafficCost = (int)traffic;
        DebugHelper.Log("Traffic cost server: " + traffic, DebugLogType.Advertisement);
    }

    protected bool IsLevelOk()
    {
        var level = GameController.HasInstance ? GameController.Instance.GetMatch3Level(false, true) : 0;
        return level >= LevelMin && level <= LevelMax;
    }

    /// <summary>Calendar days of UTC between the first start and now.</summary>
    protected bool CheckDaysFromRegistration(IAPHistory history)
    {
        var days = DateTimeUtils.GetCurrentTime() / SecondsPerDay - history.FirstLaunchUnixTime / SecondsPerDay;
        if (days >= MinDayFromRegistration && days <= MaxDayFromRegistration)
            return true;

        DebugHelper.Log($"Placement [{Id}] out of registration range:[{MinDayFromRegistration},{MaxDayFromRegistration}] - {days}", DebugLogType.Advertisement);
        return false;
    }

    protected static float Recorded(float payment) => payment == 0 ? UnrecordedPayment : payment;
}
