namespace Quillmoor.Quests;

/// <summary>One task of the story: what it costs, what it plays and which quests it opens.</summary>
/// <param name="pack">The pack that holds it. A quest without one only serves as the owner of a cutscene.</param>
public sealed partial class Quest(BaseQuestPack? pack = null)
{
    /// <summary>Among <see cref="QuestsOnFinish"/>, moves the story to its next day.</summary>
    public const string NextDayToken = "NEXTDAY";

    public string Id = "";
    public string GroupId = "";
    public List<string> QuestsOnStart = [];
    public List<string> QuestsOnFinish = [];

    /// <summary>How many openings it still waits for.</summary>
    public int RequiredQuests;

    public string? Title;
    public string? IconId;
    public string ActionsOnAvailable = "";
    public string ActionsOnStart = "";
    public string ActionsOnFinish = "";

    /// <summary>The name of the product that the journal grants when it starts the quest.</summary>
    public string? reward;

    public int rewardAmount;
    public SoftCurrencyType PriceType;

    /// <summary>The main price, which is in <see cref="PriceType"/>.</summary>
    public int PriceStars;

    /// <summary>Every price that the quest can be paid with.</summary>
    public OrderedDictionary<SoftCurrencyType, int> PriceCurrency = [];

    public State Status;
    public Day? ParentDay = pack as Day;
    public EventPack? ParentEventPack = pack as EventPack;
    public AnimalAreaPack? AnimalAreaPack = pack as AnimalAreaPack;
    public string? SpeedupCharacter;
    public bool Autostart;
    public bool EventsQuest;
    public bool calcCoins;

    /// <summary>Whether there is something to do about it now: to start it, or to see its build through.</summary>
    public bool IsOpen => Status is State.Available or State.Building;

    private static QuestSystem Registry => QuestSystem.Instance;

    public string? GetQuestIconName() => IconId;

    /// <summary>Counts one opening by a prerequisite.</summary>
    /// <param name="execute">False while a save is applied, when nothing is to be played.</param>
    public void MakeAvailable(bool execute)
    {
        if (Status == State.Complete || --RequiredQuests > 0)
            return;

        Status = State.Available;
        if (!execute)
            return;

        if (AnimalAreaPack is not null && GameController.HasInstance)
            GameController.Instance.Journal.UnlockAnimalArea(AnimalAreaPack.Id);
        if (LoadCutscene(ActionsOnAvailable, clearQueue: false))
            ActionManager.Instance.DoStart();
    }

    /// <summary>Starts the quest. Taking its price is the caller's business.</summary>
    public void Start()
    {
        Log.Info("[Quest.Start] start quest");
        UIMainController.Instance.AutoCloseAllWindow();
        Status = State.Building;

        if (LoadCutscene(ActionsOnStart, clearQueue: true))
        {
            ActionManager.Instance.AddQuestStartFinalActions(this);
            ActionManager.Instance.DoStart();
        }

        Registry.Open(QuestsOnStart, execute: true);
        if (Duration == 0)
            Complete();
    }

    public void Complete()
    {
        TimedBuilding = "";
        if (Status == State.Complete)
            return;

        Status = State.Complete;
        TimerActive = false;
        if (LoadCutscene(ActionsOnFinish, clearQueue: true))
            ActionManager.Instance.DoStart();

        foreach (var followUp in QuestsOnFinish)
        {
            if (followUp == NextDayToken)
                Registry.GetCurrentChapter()?.NextDay();
            else
                Registry.GetQuestByName(followUp)?.MakeAvailable(execute: true);
        }

        Registry.RunZeroQuests();
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.QuestCompleted(this);
    }

    private bool LoadCutscene(string name, bool clearQueue) =>
        name.Length > 0 && ActionManager.HasInstance && ActionManager.Instance.ReadFromScriptableObject(name, this, clearQueue);
}
