/*
 * Moves the game to another chapter in two halves. OnChapterSwitch raises LoadingNewChapter and
 * starts the location's assets, then FinishLoadNewChapter lowers it, repairs the save and brings
 * the characters back. OnLoadNewChapterFailed is the other way out: it lowers the flag too, but
 * reads and applies the last save again.
 */
namespace Quillmoor.Game;

public sealed partial class GameController
{
    /// <summary>Raised when a location's assets have loaded and its characters are placed.</summary>
    public event Action? OnLocationAssetsLoad;

    public static bool LoadingNewChapter { get; private set; }

    public void OnChapterSwitch()
    {
        LoadingNewChapter = true;
        Locations.LoadLocationAssets();
        CameraController.Instance.RefreshCamera();
    }

    public void FinishLoadNewChapter()
    {
        LoadingNewChapter = false;
        Timed("saveManager.RepairSave()", new RepairSaveManager().RepairSave);
        Timed("SpawnSavedCharacters()", Storage.SpawnSavedCharacters);
        Timed("LoadStartCharactersIdles()", LoadStartCharactersIdles);
        // Any pause is lifted only once the save is repaired and the characters have been spawned,
        // and before the event's listeners run.
        ActionManager.Instance.Pause(false);
        Timed("OnLocationAssetsLoad()", () => OnLocationAssetsLoad.SafeCall());

        static void Timed(string name, Action step)
        {
            var stopwatch = DiagnosticsHelper.StartNewStopwatch();
            step();
            LogInDebug($"[GameController.FinishLoadNewChapter] {name} duration: {stopwatch.GetElapsedMsAndStop()}");
        }
    }

    /// <summary>Goes back to the last save, in the old chapter, and asks the player to check the connection.</summary>
    public void OnLoadNewChapterFailed()
    {
        LoadingNewChapter = false;
        UIMainController.Instance.RequireWindow<UINeedInternetConnectionPopup>(UIConstants.POPUP_NEED_CONNECTION).OpenPopupCheckConnection(null);
        ActionManager.Instance.Stop(false);

        // The local saves are fetched before they are read and applied; the zero quests and the
        // listeners of ProgressLoaded come after, so that both work on the restored progress.
        GlobalStorageController.Instance.LocalStorage.GetLocalSaves(true);
        Storage.ReadAll().Apply();
        QuestSystem.Instance.RunZeroQuests();
        ActionManager.Instance.Pause(false);
        ProgressLoaded.SafeCall(new GameEventArgs());

        UIMainController.Instance.GetWindow<UIQuestJournalWindow>(UIConstants.WINDOW_JOURNAL)?.questJournal.ClearAllQuests();
        LoadDefaultCharactersIdles();
        EnableCharacters(enableObjects: false);
    }
}
