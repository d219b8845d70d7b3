using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Match3.Board;

/// <summary>Finds, reads and builds the level to play, and keeps what is known of it for the rest of the game.</summary>
public sealed partial class LevelLoadController : MonoSingleton<LevelLoadController>
{
    private const float ShowFieldDelay = 3;

    public bool AutoLoad = true;
    public bool showFieldInstantly;

    static LevelLoadController() => FirstValues();

    public static Match2Type Match2Type { get; set; }
    public static string LevelKey { get; set; }
    public static string AdditionGroup { get; set; }
    public static bool IsFUEEvent { get; set; }
    public static int CurrentLevel { get; set; }
    public static int LoadedLevelNum { get; set; }
    public static string CurrentABGroupId { get; private set; }
    public static ABTestVariant? CurrentABVariant { get; private set; }
    public static FieldData? currFieldData { get; private set; }
    public static LevelBalance? currLevelBalance { get; set; }
    private static LevelsBalance? _levelsBalance;
    private static LevelsScheme? _scheme;

    public static event Action? OnMatch3TypeChanged;

    /// <summary>A new game's level: the first of the main line.</summary>
    [OnReset]
    [MemberNotNull(nameof(LevelKey), nameof(AdditionGroup), nameof(CurrentABGroupId))]
    private static void FirstValues()
    {
        (Match2Type, LevelKey, AdditionGroup, CurrentABGroupId) = (Match2Type.Default, "", "", "");
        (CurrentLevel, LoadedLevelNum) = (1, 1);
    }

    /// <summary>The variant of an A/B level that was drawn: its place in the scheme's list and its file.</summary>
    public sealed record ABTestVariant(int id, string filename);

    private static GameController? Game => GameController.HasInstance ? GameController.Instance : null;

    protected override void OnFirstFrame()
    {
        if (!AutoLoad)
            return;

        // The level of the line being played: an event's own line counts apart from the main one.
        var level = Game?.GetMatch3Level(actualLevel: false, isMainBrunch: false) ?? CurrentLevel;
        var delay = showFieldInstantly ? 0 : ShowFieldDelay;
        if (CreatorFieldAssistant.currentLevel == -1)
        {
            LoadedLevelNum = CurrentLevel = level;
            var data = GetFieldData(level);
            // Without the game around there is no map to go back to, as when a scene is shown alone.
            if (data is null && Game is not null)
            {
                Log.Error($"[LevelLoadController] The level {level} ({Match2Type} {LevelKey}) is missing or unreadable, so the player goes back to the map.");
                StartRoutine(BackToTheMap());
                return;
            }

            LoadLevel(data);
        }
        else
        {
            LoadedLevelNum = CreatorFieldAssistant.currentLevel;
            LoadLevel(GetCreatorFieldData(CreatorFieldAssistant.currentLevel, CreatorFieldAssistant.currentAbGroup));
            FieldCamera.PrewarmField();
        }

        Later.UntilDestroyed(this, delay, ShowBoard);
    }

    /// <summary>Leaves a level that cannot be played once its loading has ended, as quitting it would, without saving.</summary>
    private static IEnumerator<Wait> BackToTheMap()
    {
        while (SceneLoader.HasInstance && SceneLoader.Instance.IsLoadingQueue())
            yield return Wait.NextFrame;
        Game?.QuitMatch3Level(saveAll: false);
    }

    /// <summary>The HUD slides in with the board; without a HUD, the board alone.</summary>
    private static void ShowBoard()
    {
        if (HUDController.HasInstance)
            HUDController.Instance.mShowField();
        else
            FieldCamera.Existing?.ShowField();
    }

    public static void LoadLevel(int levelNum)
    {
        LoadedLevelNum = CurrentLevel = levelNum;
        LoadLevel(GetFieldData(levelNum));
    }

    public static void LoadCurrLevel() => LoadLevel(LoadedLevelNum);

    /// <summary>Builds the board from a level and starts the session on it.</summary>
    public static void LoadLevel(FieldData? fieldData)
    {
        if (fieldData == null)
            return;

        SessionAssistant.Reset();
        var field = new Field(fieldData.width, fieldData.height);
        ChipSet.Initialize(fieldData);
        FieldAssistant.Instance.CreateField(field, fieldData);
        OutlineDrawer.main.OrNull()?.DrawOutline();
        if (SessionAssistant.main != null)
        {
            SessionAssistant.main.Enabled = true;
            SessionAssistant.main.StartSession();
        }
    }

    public static void SetMatch3Type(Match2Type type)
    {
        Match2Type = type;
        OnMatch3TypeChanged.SafeCall();
        QuillmoorAnalyticsController.LevelType = (int)type;
    }

    public static bool IsABTestLevel => !string.IsNullOrEmpty(CurrentABGroupId) && CurrentABVariant != null;

    public static string GetLevelFileName(string? abGroupId, string levelId) =>
        string.IsNullOrEmpty(abGroupId) ? levelId : string.Format("{0}-{1}", levelId, abGroupId);

    /// <summary>The level number to show for the current kind.</summary>
    public static int GetCurrentLevelNum(int level)
    {
        var game = Game;
        if (game == null || game.CustomTempLevel.HasValue)
            return level;
        if (Match2Type == Match2Type.Safe && game.SafesControllerIfBuilt is { IsActive: true } safes)
            return safes.CurrentLevelNum + 1;
        if (Match2Type == Match2Type.Area && game.AnimalAreaControllerIfBuilt?.activeData is { } area)
            return area.currentLevel + 1;
        return game.GetMatch3Level(actualLevel: false, isMainBrunch: false);
    }

    public static EventItem? GetEventItemByKey(string key) => Game?.EventControllerIfBuilt?.GetByKey(key);
}
