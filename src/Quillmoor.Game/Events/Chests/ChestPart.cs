namespace Quillmoor.Events;

/// <summary>
/// One chest of the chest event: it fills with the levels won of one kind and key, is due every <c>step</c> of them, plays its cutscene
/// once when due, and gives the same drawn products until it is opened, across restarts too.
/// </summary>
public class ChestPart : EventPart
{
    public bool autoChestRewardMode;
    public ChestMatch3Data match3Data = new();
    public QuestObject? cutsceneObject;
    public AssetBundleUIChestObject? chest;
    public NestedWeightedProductsPack? m_Pack;
    public NestedProductsPackWithLevel? m_OverridePacks;

    [NonSerialized] private int[]? m_RewardIndexes;
    [NonSerialized] private bool m_LockChest;
    [NonSerialized] private bool _cutsceneViewed;
    [NonSerialized] private Listening? _cutsceneEnd;

    public bool CutsceneViewed { get => _cutsceneViewed; set => _cutsceneViewed = value; }

    public int[]? RewardIndexes { get => m_RewardIndexes; set => m_RewardIndexes = value; }

    private int Step => Math.Max(1, match3Data.step);

    /// <summary>The levels completed on the chest's line.</summary>
    public int CurrentLevel => (GameController.HasInstance ? GameController.Instance.GetMatch3Level(match3Data.key, match3Data.type) : 1) - 1;

    public virtual bool IsChestAvailable => true;

    public virtual bool CanGetReward => m_LockChest;

    /// <summary>The levels towards the chest: all of them while it is due.</summary>
    public virtual int CurrentProgress => m_LockChest ? match3Data.step : CurrentLevel % Step;

    public override void OnInit()
    {
    }

    /// <summary>The chest is due once a whole step of levels is complete; a due chest stays due until it is opened.</summary>
    public void SetChestState()
    {
        if (!m_LockChest)
            m_LockChest = CurrentLevel % Step == 0;
    }

    /// <summary>The fixed pack of the chest's level, else one drawn product of each weighted pack, drawn once until the chest opens.</summary>
    public List<Product> GetReward()
    {
        var level = CurrentLevel;
        var chestLevel = m_LockChest && level % Step == 0 ? level : Step * (level / Step + 1);
        if (m_OverridePacks?.ChildPacks.Find(pack => pack?.Level == chestLevel) is { } fixedPack)
            return [.. fixedPack.Products];

        return m_Pack?.GetWeightedProducts(ref m_RewardIndexes) ?? [];
    }

    /// <summary>Grants the chest and starts it filling again.</summary>
    public void UseReward()
    {
        foreach (var product in GetReward())
            product.Use();

        m_RewardIndexes = null;
        m_LockChest = false;
        _cutsceneViewed = false;
    }

    public UIChest? GetChest() => chest?.GetSource();

    public void PlayCutscene()
    {
        if (_cutsceneViewed || !EventItem.IsStarted())
            return;

        if (cutsceneObject is null)
        {
            Log.Warning("Cutscene is null");
            if (autoChestRewardMode)
                EventItem.ShowPopup();
            return;
        }

        var windows = UIMainController.Instance;
        if (windows.FindWindow(UIConstants.WINDOW_GAME_FUE) is { } tutorial && !tutorial.IsWindowCompletelyClosed())
            tutorial.CloseWindow();
        if (windows.FindWindow(UIConstants.POPUP_BANK) is { } bank && !bank.IsWindowCompletelyClosed())
            bank.CloseWindow();

        ActionManager.Instance.ReadFromScriptableObject(cutsceneObject, new Quest(), clear: false);
        ActionManager.Instance.DoStart();
        CutsceneEnd.Start();
        _cutsceneViewed = true;
    }

    private Listening CutsceneEnd => _cutsceneEnd ??=
        Listening.Of(() => ActionManager.OnQueueFinished += OnCompleteCutscene, () => ActionManager.OnQueueFinished -= OnCompleteCutscene);

    public void OnCompleteCutscene()
    {
        if (!autoChestRewardMode)
            return;

        EventItem.ShowPopup();
        CutsceneEnd.Stop();
    }

    public override void Save(EventData.SEvent record)
    {
        base.Save(record);
        if (record is not SChestEvent chests)
            return;

        if (Entry(chests) is not { } entry)
        {
            entry = new ChestMatch3Data { type = match3Data.type, key = match3Data.key, step = match3Data.step };
            chests.match3Levels.Add(entry);
        }

        entry.cutsceneViewed = _cutsceneViewed;
        entry.lockChest = m_LockChest;
        entry.rewardIndexex = m_RewardIndexes is null ? null : [.. m_RewardIndexes];
    }

    public override void Load(EventData.SEvent record)
    {
        base.Load(record);
        if (record is SChestEvent chests && Entry(chests) is { } entry)
        {
            _cutsceneViewed = entry.cutsceneViewed;
            m_LockChest = entry.lockChest;
            m_RewardIndexes = entry.rewardIndexex is null ? null : [.. entry.rewardIndexex];
            return;
        }

        _cutsceneViewed = false;
    }

    private ChestMatch3Data? Entry(SChestEvent record) =>
        record.match3Levels.Find(entry => entry.type == match3Data.type && (entry.key ?? "") == (match3Data.key ?? ""));
}
