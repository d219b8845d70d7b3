/*
 * Shows the player's current match-3 level, read again whenever the window opens, and hands a
 * press of the play button to SceneLoader, which starts the level.
 */
using System.Globalization;

namespace Quillmoor.Match3.Presentation;

/// <summary>A plain start of the match-3 level: the player's level and a play button.</summary>
public sealed class UIMatch3StartWindow : UISimpleWindow
{
    public LayoutRect TasksListContainer = null!;
    public UIMatch3TaskElement TaskElevent = null!;
    public Label MatchLevelCountText = null!;
    public Button ButtonPlay = null!;

    [NotCopied] private readonly Dictionary<string, UIMatch3TaskElement> _taskList = [];

    public override void OpenWindow()
    {
        base.OpenWindow();
        MatchLevelCountText.Text = GameController.Instance.GetMatch3Level(false, false).ToString(CultureInfo.InvariantCulture);
    }

    public void AddTaskElement()
    {
        var row = TaskElevent.Copy(TasksListContainer);
        row.SceneObject.SetActive(true);
        row.SetTask("apple", "Collect apple");
    }

    public void OnButtonPlayClick() => SceneLoader.Instance.TryStartMatch3();

    protected override void CreateWindow()
    {
        base.CreateWindow();
        // Connected here and not in OpenWindow, where a reopened window would add the handler
        // again and one press would call it twice.
        ButtonPlay.Clicked += OnButtonPlayClick;
    }
}
