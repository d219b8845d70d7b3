using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>
/// The safes, for players who have won every main level: a pack of safes played in order, each unlocked by a key per won safe level, then
/// opened and devastated, which sends its reward letter. After the last safe the first pack starts again.
/// </summary>
public sealed partial class SafesController
{
    public const string RANDOM_LEVEL_FORMAT = "st{0:D3}";

    private const int SafeThatRestartsThePack = 2;

    /// <summary>The level numbers drawn so far for the pack being made, so that its safes share none.</summary>
    private static readonly List<int> takedLevelNums = [];

    private List<Safe> safes = [];
    private string currentSafePackId = "";
    private int currentSafeNum;
    private int currentLevelNum;
    private int collectedKeysAmount;
    private int createTime;

    public event Action? OnChangeProgress;

    public bool IsActive => currentSafePackId.Length > 0;

    public IReadOnlyList<Safe> Safes => safes;

    public string CurrentSafePackId => currentSafePackId;

    public int CurrentSafeNum => currentSafeNum;

    public int CurrentLevelNum => currentLevelNum;

    public int CollectedKeysAmount => collectedKeysAmount;

    public int CreateTime => createTime;

    public Safe? CurrentSafe => currentSafeNum >= 0 && currentSafeNum < safes.Count ? safes[currentSafeNum] : null;

    public Safe? NextSafe => currentSafeNum + 1 < safes.Count ? safes[currentSafeNum + 1] : null;

    public int TargetKeysAmount => CurrentSafe?.UnlockKeysAmount ?? 0;

    private static SafesSettings? Settings => ResourceManager.GetSafesSettings();

    public string? GetCurrentLevelKey() => CurrentSafe?.GetLevelKey(currentLevelNum);

    public int GetCurrentLevelId() => CurrentSafe?.GetLevelId(currentLevelNum) ?? -1;

    public List<MailRewardBase>? GetCurrentSafeRewardsInfo() =>
        CurrentSafe is { } safe && GameController.HasInstance ? GameController.Instance.MailSystem.GetMailById(safe.RewardMailId)?.Rewards : null;

    public bool CanOpenCurrentSafe() => CurrentSafe is { State: SafeState.Unlocked } && collectedKeysAmount >= TargetKeysAmount;

    public bool CanDevastateCurrentSafe() => CurrentSafe is { State: SafeState.Opened };

    /// <summary>Makes the first pack when none was started, or when the third safe has just been devastated.</summary>
    public void Start()
    {
        if (IsActive && !(currentSafeNum == SafeThatRestartsThePack && CurrentSafe is { State: SafeState.Devastated }))
            return;

        if (Settings?.GetPackByNum(0) is { } first)
            CreateSafes(first);
        InvokeChangeProgress();
    }

    /// <summary>A won safe level earns a key; enough keys unlock the safe.</summary>
    public void CompleteCurrentLevel()
    {
        if (CurrentSafe is not { } safe)
            return;

        collectedKeysAmount++;
        currentLevelNum++;
        if (collectedKeysAmount >= safe.UnlockKeysAmount)
            ChangeSafeState(safe, SafeState.Unlocked);
        InvokeChangeProgress();
    }

    /// <summary>Opens the safe that its keys unlocked; any other safe stays as it is.</summary>
    public void OpenCurrentSafe()
    {
        if (!CanOpenCurrentSafe() || CurrentSafe is not { } safe)
            return;

        ChangeSafeState(safe, SafeState.Opened);
        collectedKeysAmount = 0;
        InvokeChangeProgress();
    }

    /// <summary>
    /// Sends the open safe's letter and moves on to the next safe, or to a new first pack after the last. A safe not yet opened sends nothing,
    /// so that a window shown twice cannot pay a safe twice or open the next one without its keys.
    /// </summary>
    public void DevastateCurrentSafe()
    {
        if (!CanDevastateCurrentSafe() || CurrentSafe is not { } safe)
            return;

        GameController.Instance.AddMail(safe.RewardMailId);
        ChangeSafeState(safe, SafeState.Devastated);
        currentLevelNum = 0;
        currentSafeNum++;
        if (CurrentSafe is { } next)
            ChangeSafeState(next, SafeState.Locked);
        else if (Settings?.GetPackByNum(0) is { } first)
            CreateSafes(first);
        InvokeChangeProgress();
    }

    public void ChangeSafeState(Safe safe, SafeState state) => safe.State = state;

    public void InvokeChangeProgress() => OnChangeProgress?.Invoke();

    /// <summary>Restores the saved pack; one that the settings no longer hold starts over with the first pack.</summary>
    public void ApplySaves(SafesData record)
    {
        if (string.IsNullOrEmpty(record.SafePackId))
            return;

        if (record.SafePackId != currentSafePackId)
        {
            if (Settings?.GetPackById(record.SafePackId) is not { } pack)
            {
                Log.Warning($"[SafesController] The saved pack {record.SafePackId} is gone from the settings; the first pack starts over.");
                Start();
                return;
            }

            CreateSafes(pack);
        }

        (currentSafeNum, currentLevelNum, collectedKeysAmount, createTime) = (record.SafeNum, record.LevelNum, record.CollectedKeys, record.CreateTime);
        for (var i = 0; i < Math.Min(safes.Count, record.SafeStates.Count); i++)
            safes[i].State = record.SafeStates[i];
        for (var i = 0; i < Math.Min(safes.Count, record.SafeLevelSeqs.Count); i++)
            safes[i].LevelsSeq = [.. record.SafeLevelSeqs[i].Seq];
        InvokeChangeProgress();
    }

    public void SaveTo(SafesData record)
    {
        (record.SafePackId, record.CreateTime, record.CollectedKeys) = (currentSafePackId, createTime, collectedKeysAmount);
        (record.SafeNum, record.LevelNum) = (currentSafeNum, currentLevelNum);
        record.SafeStates = [.. safes.Select(safe => safe.State)];
        record.SafeLevelSeqs = [.. safes.Select(safe => new SafesData.SafeLevelSeq { Seq = [.. safe.LevelsSeq] })];
    }

    /// <summary>
    /// Draws distinct level numbers from min to below max, avoiding those drawn already for this pack while there are enough others.
    /// When the range is too small, the missing places hold 0.
    /// </summary>
    public static List<int> GenRandomLevelSequence(int min, int max, int count)
    {
        var numbers = Enumerable.Range(min, Math.Max(0, max - min)).ToArray();
        for (var i = 0; i < numbers.Length; i++)
            numbers.Swap(i, RandFuncs.RndRange(numbers.Length));

        for (int i = numbers.Length - 1, k = numbers.Length - 1; i >= 0; i--)
        {
            if (!takedLevelNums.Contains(numbers[i]))
                continue;
            if (i != k)
                numbers.Swap(i, k);
            k--;
        }

        var chosen = Enumerable.Range(0, count).Select(index => index < numbers.Length ? numbers[index] : 0).ToList();
        takedLevelNums.AddRange(chosen);
        return chosen;
    }

    public static string LevelKeyOf(int number) => string.Format(CultureInfo.InvariantCulture, RANDOM_LEVEL_FORMAT, number);

    private void CreateSafes(SafePackSettings pack)
    {
        safes = [];
        currentSafePackId = pack.Id;
        takedLevelNums.Clear();
        foreach (var settings in pack.SafesSettings)
        {
            var sequence = settings.LevelsSeq.Count > 0
                ? [.. settings.LevelsSeq]
                : GenRandomLevelSequence(settings.RandomRangeMin, settings.RandomRangeMax, settings.KeysAmount);
            safes.Add(new Safe(settings) { LevelsSeq = sequence });
        }

        (currentSafeNum, currentLevelNum, collectedKeysAmount) = (0, 0, 0);
        if (safes.Count > 0)
            ChangeSafeState(safes[0], SafeState.Locked);
        createTime = DateTimeUtils.GetCurrentTime();
    }
}
