namespace Quillmoor.Quests;

/// <summary>
/// The overlay that holds one map tutorial at a time, and the panel with its text. It places the text after the stage's ring has
/// followed its control in the same frame, so that the words never stand a frame behind where the ring has gone.
/// </summary>
[FrameOrder(10)]
public sealed class UIGameFUEWindow : UIBaseWindow
{
    public const string TemplatesPath = "FUEPrefabs/";

    public Transform fueObjectsRoot = null!;
    /// <summary>The least room, in pixels, between the heroine or her words and the screen's edge.</summary>
    private const float ScreenMargin = 16;

    public LayoutRect textPanel = null!;
    public Label textElement = null!;

    [NotCopied] private Dictionary<string, UIFUEObject>? _fueObjects;
    [NotCopied] private LayoutRect? _textTarget;

    private Dictionary<string, UIFUEObject> FUEObjects => _fueObjects ??= [];

    /// <summary>Shows a tutorial in place of any other. Open the window first; it closes again if no tutorial has that name.</summary>
    public void LoadFUE(string stageName)
    {
        ClearFUEObjects();
        if (GetFUEGO(stageName) is not { } tutorial)
        {
            Log.Error($"[UIGameFUEWindow.LoadFUE] There is no tutorial '{stageName}'");
            HideWindowImmediately();
            return;
        }

        tutorial.OnOpen(this);
    }

    /// <summary>The tutorial of that name, made when it is not there yet.</summary>
    public UIFUEObject? GetFUEGO(string stageName) => FUEObjects.GetValueOrDefault(stageName) ?? CreateFUEGO(stageName);

    public void UnloadFUE(string stageName)
    {
        ClearFUEObjects();
        CloseWindow();
    }

    public void ShowTextBox(string textKey, LayoutRect target)
    {
        // Switched off first, so that the panel pops in anew for each text.
        HideTextBox();
        _textTarget = target;
        textPanel.Position = target.Position;
        textElement.Text = Language.Get(textKey, Core.Constants.LOCALIZATION_SHEET_FUE);
        textPanel.SceneObject.SetActive(!IsTargetWaiting());
    }

    /// <summary>Whether the text's place waits, with its ring, for the window that it stands in to come up.</summary>
    private bool IsTargetWaiting() => _textTarget != null && _textTarget.SceneObject.GetInParents<UIFUEAnchor>() is { IsWaitingForWindow: true };

    public void HideTextBox()
    {
        _textTarget = null;
        textPanel.SceneObject.SetActive(false);
    }

    /// <summary>The text stays beside its control, which a tutorial's ring follows, and the heroine with it stays whole on the screen.</summary>
    protected override void OnLateFrame()
    {
        if (_textTarget == null)
            return;

        // The words pop in beside their control once its window is up.
        if (!textPanel.SceneObject.IsActiveSelf && !IsTargetWaiting())
            textPanel.SceneObject.SetActive(true);
        textPanel.Position = _textTarget.Position;
        var area = textPanel.ScreenRect();
        var (right, top) = (Screen.Width - ScreenMargin, Screen.Height - ScreenMargin);
        var shift = new Vector2(
            Math.Max(0, ScreenMargin - area.Min.X) - Math.Max(0, area.Max.X - right),
            Math.Max(0, ScreenMargin - area.Min.Y) - Math.Max(0, area.Max.Y - top));
        textPanel.Position += new Vector3(shift, 0);
    }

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

    private UIFUEObject? CreateFUEGO(string stageName)
    {
        if (Resources.Load<UIFUEObject>(TemplatesPath + stageName) is not { } template)
            return null;

        var tutorial = template.Copy(fueObjectsRoot);
        FUEObjects[stageName] = tutorial;

        // Switched off and on, so that the root lays out its new child at once.
        fueObjectsRoot.SceneObject.SetActive(false);
        fueObjectsRoot.SceneObject.SetActive(true);
        return tutorial;
    }

    private void ClearFUEObjects()
    {
        foreach (var tutorial in FUEObjects.Values)
            tutorial.OrNull()?.SceneObject.Destroy();
        FUEObjects.Clear();
    }
}
