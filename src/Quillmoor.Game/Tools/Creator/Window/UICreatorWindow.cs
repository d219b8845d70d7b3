using System.Globalization;

namespace Quillmoor.Tools;

/// <summary>
/// The editor's control window: the level's number and A/B group, loading, saving, clearing and play-testing, and a box that asks
/// before unsaved edits are lost. It ties the panels to the board, so that a loaded level fills them and a save writes them.
/// </summary>
public sealed partial class UICreatorWindow : UIBaseWindow
{
    public const string Sheet = "Common";
    private const int HighestLevel = 999;

    public enum ModalType
    {
        load = 0,
        save = 1,
        clear = 2,
        clearInit = 3,
        play = 4,
        emptyField = 5,
    }

    public InputField? LevelIndexInput;
    public InputField? LevelAbGroupInput;
    public SceneObject? ModalWindow;
    public Label? ModalDinamicText;
    public SceneObject? ModalConfirm;
    public string LoadText = "Creator.LoadQuestion";
    public string SaveText = "Creator.SaveQuestion";
    public string PlayText = "Creator.PlayQuestion";
    public string ClearText = "Creator.ClearQuestion";
    public string ClearInitText = "Creator.ClearInitQuestion";
    public string EmptyFieldText = "Creator.EmptyField";
    public string NoNumberText = "Creator.NoNumber";
    public string FailedText = "Creator.Failed";
    public UILevelPanel? uiLevelPanel;
    public LayoutRect? topBar;
    public LayoutRect? paletteFrame;
    public LayoutRect? levelFrame;
    [NotCopied] public ModalType modalType;

    private static CreatorFieldAssistant? Board => CreatorFieldAssistant.main;

    /// <summary>The editor's scenes have no window manager: the window is simply there, open, for as long as its scene.</summary>
    protected override void CreateWindow()
    {
        CurrentState = WindowState.Open;
        SceneObject.SetActive(true);
    }

    protected override void OnWake()
    {
        base.OnWake();
        ListenWhileLive(() => CreatorFieldAssistant.OnPreSaveField += OnPreSaveField,
            () => CreatorFieldAssistant.OnPreSaveField -= OnPreSaveField);
        ListenWhileLive(() => CreatorFieldAssistant.OnLoadField += OnLoadField, () => CreatorFieldAssistant.OnLoadField -= OnLoadField);
    }

    protected override void OnFirstFrame()
    {
        if (LevelIndexInput == null || CreatorFieldAssistant.currentLevel == -1)
            return;
        LevelIndexInput.Text = CreatorFieldAssistant.currentLevel.ToString(CultureInfo.InvariantCulture);
        FastLoadLevel();
    }

    public void OnLoadField(FieldData data)
    {
        foreach (var panel in Panels())
            panel.SetFromField(data);
        uiLevelPanel?.SetFromField();
    }

    public void OnPreSaveField(FieldData data)
    {
        foreach (var panel in Panels())
            panel.SetToField(data);
        uiLevelPanel?.SetToField();
    }

    /// <summary>The screen's room for the board, between the side panels and under the top bar; empty until the window is laid out.</summary>
    public Rect Room()
    {
        if (topBar == null || paletteFrame == null || levelFrame == null)
            return default;

        var (left, right, top) = (paletteFrame.ScreenRect(), levelFrame.ScreenRect(), topBar.ScreenRect());
        return left.IsEmpty || right.IsEmpty || top.IsEmpty ? default : Rect.Between(new Vector2(left.XMax, 0), new Vector2(right.X, top.Y));
    }

    private List<UITaskPanel> Panels() => SceneObject.GetAllInChildren<UITaskPanel>().Where(panel => panel.SceneObject.IsActive).ToList();

    public void LoadLevel() => Ask(ModalType.load, LoadText, FastLoadLevel);

    public void SaveLevel() => Ask(ModalType.save, SaveText, () => Save());

    public void PlayLevel() => Ask(ModalType.play, PlayText, StartPlayTest);

    public void ClearLevel()
    {
        if (Board is { Ischanged: true })
            Show(ModalType.clear, Language.Get(ClearText, Sheet));
        else
            Clear();
    }

    public void ClearInitLevel()
    {
        if (Board is { Ischanged: true })
            Show(ModalType.clearInit, Language.Get(ClearInitText, Sheet));
        else
            ClearInit();
    }

    public void FastLoadLevel()
    {
        if (Level() is not { } level || Board is not { } board)
            return;
        if (board.LoadLevel(level, Group()))
            board.Ischanged = false;
        else
            Show(ModalType.emptyField, string.Format(CultureInfo.InvariantCulture, Language.Get(FailedText, Sheet), level));
    }

    public void ToCreator() => SceneStack.Load(CreatorScenes.Creator);

    public void Restart() => SceneStack.Load(CreatorScenes.Tester);

    private bool Save()
    {
        if (Level() is not { } level || Board is not { } board)
            return false;
        try
        {
            board.SaveLevel(level, Group());
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            Log.Error($"[UICreatorWindow] Level {level} was not saved: {failure.GetBaseException().Message}");
            Show(ModalType.emptyField, string.Format(CultureInfo.InvariantCulture, Language.Get(FailedText, Sheet), level));
            return false;
        }

        board.Ischanged = false;
        return true;
    }

    private void Clear()
    {
        Board?.ClearLevel();
        if (Board != null)
            Board.Ischanged = true;
    }

    private void ClearInit()
    {
        Board?.ClearInitLevel();
        if (Board != null)
            Board.Ischanged = true;
    }

    /// <summary>Plays the level's file as last written; a level without a file only says so.</summary>
    private void StartPlayTest()
    {
        if (Level() is not { } level)
            return;
        if (!File.Exists(Path.Combine(LevelLoadController.EditorFolder, string.Format(CultureInfo.InvariantCulture, "st{0:D3}.xml", level))))
        {
            Show(ModalType.emptyField, string.Format(CultureInfo.InvariantCulture, Language.Get(FailedText, Sheet), level));
            return;
        }

        (CreatorFieldAssistant.currentLevel, CreatorFieldAssistant.currentAbGroup) = (level, Group());
        if (Board != null)
            Board.Ischanged = false;
        SceneStack.Load(CreatorScenes.Tester);
    }

    /// <summary>The level number: a whole number of at most three digits, as level files are named; none for other text.</summary>
    private int? Level() =>
        int.TryParse(LevelIndexInput?.Text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var level) && level <= HighestLevel ? level : null;

    /// <summary>The A/B group names only a balance entry, never a file, so any text is safe.</summary>
    private string Group() => LevelAbGroupInput?.Text.Trim() ?? "";
}
