namespace Quillmoor.Quests;

/// <summary>The overlay that holds one map tutorial at a time, and the panel with its text.</summary>
public sealed class UIGameFUEWindow : UIBaseWindow
{
    public const string TemplatesPath = "FUEPrefabs/";

    public Transform fueObjectsRoot = null!;
    public LayoutRect textPanel = null!;
    public Label textElement = null!;

    private UIFUEObject? _fueObject;

    /// <summary>Shows a tutorial in place of any other. Open the window first; it closes again if no tutorial has that name.</summary>
    public void LoadFUE(string stageName)
    {
        ClearFUEObjects();
        if (Resources.Load<UIFUEObject>(TemplatesPath + stageName) is not { } template)
        {
            Log.Error($"[UIGameFUEWindow.LoadFUE] There is no tutorial '{stageName}'");
            HideWindowImmediately();
            return;
        }

        _fueObject = template.Copy(fueObjectsRoot);
        _fueObject.OnOpen(this);
    }

    public void UnloadFUE(string stageName)
    {
        ClearFUEObjects();
        CloseWindow();
    }

    public void ShowTextBox(string textKey, LayoutRect target)
    {
        // Switched off first, so that the panel pops in anew for each text.
        HideTextBox();
        textPanel.Position = target.Position;
        textElement.Text = Language.Get(textKey, Core.Constants.LOCALIZATION_SHEET_FUE);
        textPanel.SceneObject.SetActive(true);
    }

    public void HideTextBox() => textPanel.SceneObject.SetActive(false);

    public override void CloseWindow()
    {
        base.CloseWindow();
        ReleaseCutscene();
    }

    public override void HideWindowImmediately()
    {
        base.HideWindowImmediately();
        ReleaseCutscene();
    }

    /// <summary>The back key never ends a tutorial.</summary>
    public override void TryCloseWindowByEscapeButton()
    {
    }

    private static void ReleaseCutscene()
    {
        if (ActionManager.HasInstance)
            ActionManager.Instance.IsFUERunning = false;
    }

    private void ClearFUEObjects()
    {
        _fueObject.OrNull()?.SceneObject.Destroy();
        _fueObject = null;
    }
}
