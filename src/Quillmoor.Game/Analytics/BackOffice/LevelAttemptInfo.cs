/*
 * Gathers the figures of one level attempt in fields that the caller fills, then toCustomParams
 * copies them into a new CustomParams. Fields that start at Unset are left out while they still
 * hold it, and so is an early LevelVerDate; the remaining ones are sent even when zero, false or
 * null. The user id is the exception: setting it writes to BackOffice and leaves nothing in this
 * object.
 */
namespace Quillmoor.Analytics;

/// <summary>One attempt at a level, as the back office records it. An optional number holds <see cref="Unset"/> until it is given.</summary>
public sealed class LevelAttemptInfo
{
    /// <summary>
    /// The lowest int marks a missing value, so 0 and the other negative numbers can still be sent
    /// as real ones.
    /// </summary>
    public const int Unset = int.MinValue;

    /// <summary>Three days after 1970: an earlier date is the default, and is not sent.</summary>
    private const int EarliestSentDate = 259200;
    private const int BoosterSlots = 5;

    public int depositorClient = Unset;
    public int BundleVersion;
    public string? ABGroup;
    public bool IsTutorial;
    public int TypeId;
    public int LevelId;
    public int Goal1, Goal2, Goal3, Goal4;
    public int TilesRec1, TilesRec2, TilesRec3, TilesRec4;
    public int StepsLim;
    public bool Completed;
    public int AddSteps;
    public int BoostsOnLvl;
    public int BoostsBeforeLvl;
    public int UnusedSteps;
    public int GoldValue;
    public int CoinsSpent;
    public bool NewDepositor;
    public double Gross;
    public int LevelVer = Unset;
    public int Crown = Unset;
    public DateTime LevelVerDate = DateTime.UnixEpoch;
    public int CompletedType;
    public int[] BeforeLvlBooster = [Unset, Unset, Unset, Unset, Unset];
    public int[] OnLvlBooster = [Unset, Unset, Unset, Unset, Unset];
    public int[] EventAvailable = [Unset, Unset, Unset, Unset, Unset];

    public bool IsDepositorClient
    {
        // An unset client reads as false here, just like a stored 0; only the field tells the two
        // apart.
        get => depositorClient == 1;
        set => depositorClient = value ? 1 : 0;
    }

    public string GameUserId { set => BackOffice.GameUserId = value; }

    /// <summary>
    /// Subtracting dates compares their clock readings without a time-zone shift, so 4 January 1970
    /// at midnight gives 259200 for every kind.
    /// </summary>
    public int LevelVerDateInUnixTime => (int)(LevelVerDate - DateTime.SpecifyKind(DateTime.UnixEpoch, LevelVerDate.Kind)).TotalSeconds;

    public CustomParams toCustomParams()
    {
        var param = new CustomParams();
        param.PutInt("BundleVer", BundleVersion);
        param.PutString("ABGroup", ABGroup);
        param.PutBool("IsTutorial", IsTutorial);
        param.PutInt("TypeId", TypeId);
        param.PutInt("LevelId", LevelId);
        foreach (var (index, goal) in new[] { Goal1, Goal2, Goal3, Goal4 }.Index())
            param.PutInt($"Goal{index + 1}", goal);
        foreach (var (index, tiles) in new[] { TilesRec1, TilesRec2, TilesRec3, TilesRec4 }.Index())
            param.PutInt($"TilesRec{index + 1}", tiles);
        param.PutInt("StepsLim", StepsLim);
        param.PutBool("Completed", Completed);
        param.PutInt("AddSteps", AddSteps);
        param.PutInt("BoostsOnLvl", BoostsOnLvl);
        param.PutInt("BoostsBeforeLvl", BoostsBeforeLvl);
        param.PutInt("UnusedSteps", UnusedSteps);
        param.PutInt("GoldValue", GoldValue);
        param.PutInt("CoinsSpent", CoinsSpent);
        param.PutBool("NewDepositor", NewDepositor);
        param.PutDouble("Gross", Gross);
        param.PutInt("CompletedType", CompletedType);
        PutDefault(param, "LevelVer", LevelVer);
        // The comparison is strict, so a date of exactly 259200 seconds is left out too.
        if (LevelVerDateInUnixTime > EarliestSentDate)
            param.PutInt("LevelVerDate", LevelVerDateInUnixTime);
        PutDefault(param, "Crown", Crown);
        // The raw field is passed, because the property would turn Unset into false and a 0 would
        // go out.
        PutDefault(param, "IsDepositorClient", depositorClient);
        // Each of the three arrays must hold at least BoosterSlots entries, since the loops index
        // them without checking their length.
        for (var slot = 0; slot < BoosterSlots; slot++)
            PutDefault(param, $"BeforeLvlBooster{slot + 1}", BeforeLvlBooster[slot]);
        for (var slot = 0; slot < BoosterSlots; slot++)
            PutDefault(param, $"OnLvlBooster{slot + 1}", OnLvlBooster[slot]);
        for (var slot = 0; slot < BoosterSlots; slot++)
            PutDefault(param, $"EventAvailable{slot + 1}", EventAvailable[slot]);
        return param;
    }

    private static void PutDefault(CustomParams param, string key, int value)
    {
        if (value != Unset)
            param.PutInt(key, value);
    }
}
