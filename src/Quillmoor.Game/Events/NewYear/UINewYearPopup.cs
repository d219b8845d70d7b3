using System.Globalization;

namespace Quillmoor.Events;

/// <summary>The winter line's window: a snowflake per milestone with its products, and the button that plays the next event level.</summary>
public sealed class UINewYearPopup : UISpecialEventPopup
{
    private const float WideAspect = 16f / 9;
    private const float HeightPerWidth = 0.5625f;
    private const string SnowflakeSound = "snowflake";

    public Button? playButton;
    public Label? playButtonText;
    public UISnowflake[] snowflakes = [];
    public LayoutRect? placeTemplate;
    public LayoutRect? mainTransform;
    public SceneObject? cheatRoot;
    public InputField? inputField;

    [NonSerialized] private NewYearEventItem? newYearEventItem;

    /// <summary>The scale of the content on a screen of the size: 1 up to 16:9, less on wider screens so that it keeps its height.</summary>
    public static float ContentScale(float width, float height) => width / height > WideAspect ? height / (width * HeightPerWidth) : 1;

    public override void InitElements()
    {
        base.InitElements();
        newYearEventItem = m_SpecialEvent as NewYearEventItem;
        if (mainTransform != null)
            mainTransform.LocalScale = new Vector3(ContentScale(Screen.Width, Screen.Height));
    }

    /// <summary>A snowflake just reached rings as the window opens.</summary>
    public override void OpenWindow()
    {
        base.OpenWindow();
        RefreshWindow();
        var reached = newYearEventItem?.GetPart<LineEventPart>()?.IsOnKeyLevel(out _) == true;
        if (reached && AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound(SnowflakeSound);
    }

    public void RefreshWindow()
    {
        cheatRoot.OrNull()?.SetActive(ResourceManager.GetGeneralSettings() is { IsEnableCheats: true });
        if (newYearEventItem is not { } item)
        {
            DebugHelper.Log("newYearEventItem == null", DebugLogType.Important);
            return;
        }

        if (playButton != null)
            playButton.Interactable = item.CurrentLevel < item.MaxLevel;
        playButtonText?.Text = (item.CurrentLevel + 1).ToString(CultureInfo.InvariantCulture);
        if (item.GetPart<LineEventPart>()?.Reward?.ChildPacks is not { } milestones)
            return;

        for (var i = 0; i < snowflakes.Length && i < milestones.Count; i++)
            snowflakes[i].SetData(new UISnowflakeData(item.CurrentLevel >= milestones[i].Level, milestones[i], placeTemplate));
    }

    /// <summary>Plays the event's next level, by way of the pre-level window.</summary>
    public void PlayButtonClick()
    {
        if (ActionManager.HasInstance && ActionManager.Instance.IsRunning)
            return;

        CloseWindow();
        LevelLoadController.SetMatch3Type(Match2Type.Event);
        LevelLoadController.LevelKey = newYearEventItem?.id ?? Constants.NEW_YEAR_EVENT_ID;
        // A group line's folder stays with the loader after its levels; the new-year levels have none.
        LevelLoadController.AdditionGroup = "";
        UIMainController.Instance.GetWindow(UIConstants.WINDOW_TASK_FOR_LEVEL)?.OpenWindow();
        uIGameWindow?.HideBottomElements();
    }

    /// <summary>A tester's tool: puts the line at the level typed in.</summary>
    public void SetProgress()
    {
        if (newYearEventItem is not { } item)
        {
            DebugHelper.Log("newYearEventItem == null", DebugLogType.Important);
            return;
        }

        if (inputField == null || !int.TryParse(inputField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
            return;

        item.CurrentLevel = Math.Clamp(level - 1, 0, item.MaxLevel);
        inputField.Text = (item.CurrentLevel + 1).ToString(CultureInfo.InvariantCulture);
        RefreshWindow();
    }

    public void OpenInfoPopup() => UIMainController.Instance.GetWindow(UIConstants.NEW_YEAR_INFO_POPUP)?.OpenWindow();
}
