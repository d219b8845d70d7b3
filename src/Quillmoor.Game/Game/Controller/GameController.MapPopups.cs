namespace Quillmoor.Game;

// The map's popups that must neither overlap one another nor a cutscene.
public sealed partial class GameController
{
    private const string AfterWinPopup = "AfterWin";

    /// <summary>Shows the map's queued popups one at a time, the most urgent first, and holds them while a cutscene runs or a level is played.</summary>
    public GameEventsQueue GardenSceneGameEventsQueue { get; set; } = new();

    private void SwitchMapPopups(string currentScene)
    {
        GardenSceneGameEventsQueue.OnLevelChanged(currentScene);
        if (currentScene == SceneNames.Map)
            GardenSceneGameEventsQueue.IsActive = true;
    }

    /// <summary>After a won level of the first chapter the journal opens, to show what the star can pay for.</summary>
    private void QueueJournal() => GardenSceneGameEventsQueue.Enqueue(
        new ShowPopupGameEvent<UIBaseWindow>(UIConstants.WINDOW_JOURNAL, OpenInQueue, GameEventsPriority.Normal, AfterWinPopup));

    private static void OpenInQueue(UIBaseWindow window) => window.OpenWindowInQueue();
}
