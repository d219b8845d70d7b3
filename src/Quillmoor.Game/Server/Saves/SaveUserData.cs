using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>
/// The player's whole persistent state. The local file holds it as JSON under the fields' names, the server under their keys.
/// </summary>
[DataContract]
public sealed class SaveUserData
{
    /// <summary>Travels to the server beside the save, not in it.</summary>
    public SaveCustomVal CustomValues = new();

    [DataMember(Name = "1")] public ProgressData progressData = new();
    [DataMember(Name = "2")] public QuestData questData = new();
    [DataMember(Name = "3")] public BuildingData buildingData = new();
    [DataMember(Name = "4")] public BusinessData businessData = new();
    [DataMember(Name = "5")] public CharacterData characterData = new();
    [DataMember(Name = "6")] public AreaData areaData = new();
    [DataMember(Name = "7")] public AdvertisementData adsData = new();
    [DataMember(Name = "8")] public RequestData requestData = new();
    [DataMember(Name = "9")] public UserData userData = new();
    [DataMember(Name = "10")] public IAPData iapData = new();
    [DataMember(Name = "11")] public AdjustData adjustData = new();
    [DataMember(Name = "12")] public MailData mailData = new();
    [DataMember(Name = "13")] public FUEData fueData = new();
    [DataMember(Name = "14")] public ABTestData abData = new();
    [DataMember(Name = "15")] public ShopData shopData = new();
    [DataMember(Name = "16")] public SafesData safesData = new();
    [DataMember(Name = "18")] public EventData eventData = new();
    [DataMember(Name = "19")] public AnalyticsData analyticsData = new();

    /// <summary>The device that last updated the save.</summary>
    [DataMember(Name = "20")] public string? deviceUniqueId;

    /// <summary>Rises when the player prefers the server's save, so that other devices must ask before they overwrite it.</summary>
    [DataMember(Name = "21")] public int saveVersion;

    [DataMember(Name = "22")] public JournalData journalData = new();

    private const int MaxNamedMembers = 8;

    private readonly System.Threading.Lock _lockSerialization = new();

    /// <summary>The number that the server gave this save at its last upload.</summary>
    public long Check
    {
        get => userData.lastSaveTime;
        set => userData.lastSaveTime = value;
    }

    private BaseData[] MirroringRecords =>
        [progressData, questData, buildingData, characterData, userData, iapData, adsData, shopData, safesData, journalData];

    /// <summary>
    /// A member that no record has, or an object where a list belongs, is damage, and throws: read on, it would silently give a save
    /// without its quests or at level 1. Other things the game never writes are said: a null leaves a new save's value, and the rest stands.
    /// </summary>
    public static SaveUserData FromJson(string json)
    {
        var noticed = new List<string>();
        var save = Prepared(FieldJson.FromOwnJson<SaveUserData>(json, noticed));
        if (noticed.Count > 0)
        {
            Log.Warning($"[Saves] The save holds what the game never writes: {string.Join(", ", noticed.Distinct().Take(MaxNamedMembers))}. "
                + "A null leaves a new save's value in its place; the rest is kept as it stands.");
        }
        return save;
    }

    public static SaveUserData FromMsgPack(byte[] data, SerializationContext context) => Prepared(context.Deserialize<SaveUserData>(data));

    public string ToJson()
    {
        OnBeforeSerialize();
        return FieldJson.ToJson(this);
    }

    public byte[] ToMsgPack(SerializationContext context)
    {
        OnBeforeSerialize();
        return context.Serialize(this);
    }

    public override string ToString() => ToJson();

    /// <summary>Binds the names that were read to their interned ids.</summary>
    public void Init()
    {
        buildingData.Init();
        characterData.Init();
        shopData.Init();
        questData.Init();
    }

    /// <summary>Copies the running game into the save.</summary>
    public void Update()
    {
        UpdateCustomValues();
        foreach (var record in MirroringRecords)
            record.Update();
        eventData.Update();
        deviceUniqueId = AppUtils.GetDeviceId();
    }

    /// <summary>Copies the save into the running game. Characters can only be placed once their location has loaded.</summary>
    public void Apply(bool dontApplyCharacters)
    {
        foreach (var record in MirroringRecords.Where(record => !dontApplyCharacters || record != characterData))
            record.Apply();
    }

    /// <summary>Applies the switches that the server can set for one player of a production build.</summary>
    public void Apply()
    {
        var settings = ResourceManager.GetGeneralSettings();
        if (!settings.IsProductionBuild)
            return;

        settings.LogsEnabled = CustomValues.LogsEnabled;
        settings.isForceEnableCheats = CustomValues.CheatsEnabled;
    }

    public SaveCustomVal UpdateCustomValues()
    {
        CustomValues.Coins = progressData.Coins;
        CustomValues.Keys = progressData.Stars;
        CustomValues.Hearts = progressData.Hearts;
        CustomValues.Level = progressData.Match3Level;
        return CustomValues;
    }

    /// <summary>Lets the server's summary, which support may have edited, win over the values in the save.</summary>
    public void ApplyCustomValues()
    {
        progressData.SetCurrency(CustomValues.Coins, SoftCurrencyType.Coins);
        progressData.SetCurrency(CustomValues.Keys, SoftCurrencyType.Stars);
        progressData.Hearts = CustomValues.Hearts;
        if (CustomValues.Level != 0)
            progressData.Match3Level = CustomValues.Level;
        progressData.BringIntoRange("The server's summary");
    }

    /// <summary>Whether the server's save is only an earlier state of this one, which may replace it without asking.</summary>
    public bool IsCanBeResolved(SaveUserData? other)
    {
        if (other is null)
            return false;

        var (ours, theirs) = (progressData, other.progressData);
        DebugHelper.Log(
            $"deviceUniqueId {Abridged(deviceUniqueId)}, other.deviceUniqueId {Abridged(other.deviceUniqueId)}, "
                + $"progressData.CreateTime {ours.CreateTime}, other.progressData.CreateTime {theirs.CreateTime}, "
                + $"saveVersion {saveVersion}, other.saveVersion {other.saveVersion} "
                + $"rogressData.LastLevelCompleted {ours.LastLevelCompleted} "
                + $"other.progressData.LastLevelCompleted {theirs.LastLevelCompleted}",
            DebugLogType.Important);

        return IsSameLineAs(other) && ours.LastLevelCompleted >= theirs.LastLevelCompleted;
    }

    /// <summary>Whether both are saves of one ranch on one device, neither of them chosen over the other since.</summary>
    public bool IsSameLineAs(SaveUserData other) =>
        deviceUniqueId == other.deviceUniqueId && progressData.CreateTime == other.progressData.CreateTime && saveVersion == other.saveVersion;

    /// <summary>Of two saves of one line, whether this one came later: levels won never go back, and the clock decides the rest.</summary>
    public bool IsLaterThan(SaveUserData other) =>
        (progressData.LastLevelCompleted, progressData.SaveTime).CompareTo((other.progressData.LastLevelCompleted, other.progressData.SaveTime)) > 0;

    public void OnBeforeSerialize()
    {
        lock (_lockSerialization)
            eventData.OnBeforeSerialize();
    }

    public void OnAfterDeserialize()
    {
        Init();
        eventData.OnAfterDeserialize();
    }

    private static SaveUserData Prepared(SaveUserData? save)
    {
        if (save is null)
            throw new InvalidDataException("The save is empty.");
        save.OnAfterDeserialize();
        save.progressData.BringIntoRange("The save");
        return save;
    }

    /// <summary>A whole device id is enough to log in with, so logs get only its start.</summary>
    private static string? Abridged(string? deviceId) => deviceId?[..(deviceId.Length / 4)];
}
