namespace Quillmoor.Events.PiggyBank;

/// <summary>
/// The piggy bank: coins won in levels are put aside, up to the maximum of the player's segment, and can be taken out as a pack of coins.
/// It introduces itself once, when the player reaches its start level, and asks to be emptied at the first update after it is full.
/// </summary>
public sealed class PiggyBankEventItem : SpecialEventItem
{
    public List<Segment> m_Segments = [];

    /// <summary>Tells the catalogue's report what kind of source took the pack.</summary>
    public int ProductMovementSourceType;

    [NonSerialized] private int m_Balance;
    [NonSerialized] private int m_MaxBalance;
    [NonSerialized] private bool m_IsFullPopupShown;
    [NonSerialized] private Segment? _CurrentSegment;
    [NonSerialized] private List<PiggyBankBuyIapEventPart>? m_BuyIapParts;

    /// <summary>Never above the maximum.</summary>
    public int Balance
    {
        get => m_Balance;
        set => m_Balance = Math.Min(value, MaxBalance);
    }

    /// <summary>The largest step of the player's segment, worked out afresh at each reading, since the segment may change.</summary>
    public int MaxBalance
    {
        get
        {
            var steps = CurrentSegment?.balance ?? [];
            m_MaxBalance = Math.Max(0, steps.Count == 0 ? 0 : steps.Max(step => step.MaxValue));
            return m_MaxBalance;
        }
    }

    public bool IsFullPopupShown { get => m_IsFullPopupShown; set => m_IsFullPopupShown = value; }

    /// <summary>Against the maximum last worked out.</summary>
    public bool IsFull => m_Balance >= m_MaxBalance;

    /// <summary>The last active segment of the list; kept until it stops being active.</summary>
    public Segment? CurrentSegment
    {
        get
        {
            if (_CurrentSegment is { IsActive: true })
                return _CurrentSegment;

            foreach (var segment in m_Segments.Where(segment => segment.IsActive))
                _CurrentSegment = segment;
            return _CurrentSegment;
        }
    }

    public List<PiggyBankBuyIapEventPart> BuyIapParts => m_BuyIapParts ??= GetParts<PiggyBankBuyIapEventPart>();

    public static bool IsPiggyBankShownFirstTime
    {
        get => Preferences.GetInt(Constants.PREFS_IS_PIGGY_BANK_SHOWN) == 1;
        set
        {
            Preferences.SetInt(Constants.PREFS_IS_PIGGY_BANK_SHOWN, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>The lowest main level among the start conditions.</summary>
    public int StartLevel => conditions.OfType<Match3LevelConditionNode>().Select(condition => condition.LevelCount).DefaultIfEmpty(int.MaxValue).Min();

    /// <summary>The player has just reached the start level and has not been introduced yet.</summary>
    public bool IsNeedToFirstShowPiggyBankPopup =>
        IapController.HasInstance && !IsPiggyBankShownFirstTime && MainLevel is { } level && level == StartLevel;

    /// <summary>The player's progress went back below the start level, so the introduction is due again when it comes back.</summary>
    public bool IsNeedToRefreshFirstShowPiggyBankPopupProgress =>
        IapController.HasInstance && IsPiggyBankShownFirstTime && MainLevel is { } level && level < StartLevel;

    private static int? MainLevel => StorageController.HasInstance && StorageController.Instance.ReadSave?.progressData is { } progress
        ? progress.Match3Level
        : null;

    // Progress that went back below the start level makes the introduction due again; the map's updates see to it, not the queries.
    private void RefreshIntroduction()
    {
        if (IsNeedToRefreshFirstShowPiggyBankPopupProgress)
            IsPiggyBankShownFirstTime = false;
    }

    public PiggyBankBuyIapEventPart? GetActiveBuyIapPart() => BuyIapParts.Find(part => part.IsActive()) ?? BuyIapParts.FirstOrDefault();

    public string GetDescription() => ActiveInfo()?.MainDescription ?? "";

    public string GetConfirm() => ActiveInfo()?.ConfirmDescription ?? "";

    /// <summary>The maximum is worked out at once, so that a new piggy bank does not read as full before anything asks for it.</summary>
    public override void Init()
    {
        _ = MaxBalance;
        base.Init();
    }

    public override void ShowPopup()
    {
        var popup = Popup is { IsDestroyed: false } held ? held : GetSpecialEventPopup();
        if (popup is not null)
            UIMainController.Instance.OpenInQueue(popup);
    }

    /// <summary>The map's update of a piggy bank that the player's progress has taken out of reach.</summary>
    public override void UpdateWhileUnavailable()
    {
        base.UpdateWhileUnavailable();
        RefreshIntroduction();
    }

    /// <summary>Starts once; the introduction is looked for at every start, also of a piggy bank already under way.</summary>
    public override void StartEvent()
    {
        RefreshIntroduction();
        base.StartEvent();
        if (!IsNeedToFirstShowPiggyBankPopup)
            return;

        base.UpdateEvent();
        Introduce();
    }

    /// <summary>Asks to be emptied at the first update after it is full, once a run and once a fill.</summary>
    public override void UpdateEvent()
    {
        RefreshIntroduction();
        base.UpdateEvent();
        if (m_Balance < m_MaxBalance || m_IsFullPopupShown)
        {
            if (IsNeedToFirstShowPiggyBankPopup)
                Introduce();
            return;
        }

        ShowPopup();
        m_IsFullPopupShown = true;
    }

    public override EventData.SEvent CreateNewSaveData() => new EventData.SPiggyBankEvent();

    public override void Save(EventData.SEvent record)
    {
        base.Save(record);
        if (record is EventData.SPiggyBankEvent piggy)
            piggy.balance = m_Balance;
    }

    public override void Load(EventData.SEvent record)
    {
        base.Load(record);
        if (record is EventData.SPiggyBankEvent piggy)
            Balance = piggy.balance;
    }

    /// <summary>Empties the piggy bank after its coins were granted, so that the full popup can ask again at the next fill.</summary>
    internal void OnTakenOut()
    {
        m_Balance = 0;
        m_IsFullPopupShown = false;
    }

    private void Introduce()
    {
        ShowPopup();
        IsPiggyBankShownFirstTime = true;
    }

    private PiggyBankLocalizationInfo? ActiveInfo()
    {
        if (GetActiveBuyIapPart() is not { } part)
            return null;

        var info = part.LocalizationInfo;
        info.m_Current = m_Balance;
        return info;
    }
}
