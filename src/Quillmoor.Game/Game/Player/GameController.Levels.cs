namespace Quillmoor.Game;

public sealed partial class GameController
{
    /// <summary>Raised when the main level rises.</summary>
    public event Action<ValueChangedArgs<int>>? Mathc3LevelChanged;

    /// <summary>A level that a cutscene forces. While it is set it stands for the main level, and every booster is locked.</summary>
    public int? CustomTempLevel { get; set; }

    public ResponseTournamentsStatus? LastTournamentsResponse { get; set; }

    /// <summary>The main level that the player is about to play.</summary>
    public int MainLevel => GetMatch3Level(actualLevel: false, isMainBrunch: true);

    /// <summary>Tournaments need both the server's word and the story quest that brings them in.</summary>
    public bool TournamentsActive => LastTournamentsResponse is { active.Length: > 0 }
        && QuestSystem.Instance.GetQuestByName(GameSettings.TournamentSettings.TournamentsFinalQuest)?.Status == Quest.State.Complete;

    /// <param name="actualLevel">In a safe, answer with the safe's level.</param>
    /// <param name="isMainBrunch">In an event, still answer with the main level.</param>
    public int GetMatch3Level(bool actualLevel = false, bool isMainBrunch = true)
    {
        if (CustomTempLevel is { } forced)
            return forced;

        var kind = LevelLoadController.Match2Type;
        if (actualLevel && kind == Match2Type.Safe && _safesController is not null)
            return SafesController.GetCurrentLevelId();
        if (!isMainBrunch && kind == Match2Type.Event && _eventController?.m_Events.ContainsKey(LevelLoadController.LevelKey) == true)
            return GetMatch3Level(LevelLoadController.LevelKey, Match2Type.Event);
        return Progress.Match3Level;
    }

    /// <summary>The level on a line; a line never played starts at 1.</summary>
    public int GetMatch3Level(string key, Match2Type type) =>
        type == Match2Type.Default && string.IsNullOrEmpty(key) ? MainLevel : GetMatch3Data(key, type).level;

    public void AddMatch3Level()
    {
        var old = Progress.Match3Level++;
        Storage.SaveAll();
        Mathc3LevelChanged.SafeCall(new ValueChangedArgs<int>(old, Progress.Match3Level));
    }

    /// <summary>The record of a line, made if it is missing.</summary>
    public AdditionalMatch3Data GetMatch3Data(string key, Match2Type type) => Progress.GetMatch3Data(key, type);

    public AdditionalMatch3Data? GetMatch3Data(string key) => Progress.GetMatch3Data(key);

    public int GetMatch3Fails(string key, Match2Type type) => GetMatch3Data(key, type).fails;

    public int GetMatch3Fails(string key) => GetMatch3Data(key)?.fails ?? -1;

    public void SetMatch3Fails(string key, Match2Type type, int value) => GetMatch3Data(key, type).fails = value;

    public void SetMatch3Fails(string key, int value) =>
        (string.IsNullOrEmpty(key) ? GetMatch3Data("", Match2Type.Default) : GetMatch3Data(key))?.fails = value;
}
