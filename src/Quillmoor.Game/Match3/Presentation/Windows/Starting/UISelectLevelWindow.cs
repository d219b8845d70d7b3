using System.Globalization;

namespace Quillmoor.Match3.Presentation;

/// <summary>A developer's shortcut: numbered level buttons, from 0, that load the chosen level straight onto the board.</summary>
public sealed class UISelectLevelWindow : UIBaseWindow
{
    public int LevelsCount = 20;
    public Button LevelButtonTemplate = null!;
    public LayoutRect ChildsContainer = null!;

    public override void OpenWindow()
    {
        base.OpenWindow();
        StartRoutine(AddButtons());
    }

    public void StartLevel(int levelNum)
    {
        LevelLoadController.LoadLevel(levelNum);
        FieldCamera.Existing?.ShowField();
        CloseWindow();
    }

    /// <summary>Once the level loader is there, one button a level; the buttons of an earlier opening go first.</summary>
    private IEnumerator<Wait> AddButtons()
    {
        yield return Wait.Until(static () => LevelLoadController.HasInstance);
        ChildsContainer.DestroyChildren();
        for (var i = 0; i < LevelsCount; i++)
        {
            var level = i;
            var button = LevelButtonTemplate.Copy(ChildsContainer);
            button.SceneObject.SetActive(true);
            button.Clicked += () => StartLevel(level);
            button.SceneObject.GetInChildren<Label>()!.Text = i.ToString(CultureInfo.InvariantCulture);
        }
    }
}
