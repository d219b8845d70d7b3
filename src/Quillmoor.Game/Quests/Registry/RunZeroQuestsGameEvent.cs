namespace Quillmoor.Quests;

/// <summary>Starts the day's automatic quests when the map is free, and holds it until their cutscenes have ended.</summary>
public sealed class RunZeroQuestsGameEvent() : BaseGameEvent(GameEventsPriority.Highest)
{
    public override string GetName() => "runzeroquests";

    public override void Start() => QuestSystem.Instance.RunZeroQuests();

    public override bool IsCompleted() => !ActionManager.Instance.IsRunning;
}
