/*
 * Opens windows, shows props for a time and plays sounds as cutscene steps. ActionShowWindow
 * carries the common path for windows: SetWindow finds the window, Prepare fills it, and the
 * action then listens to the window's state until it closes. ActionShowLetter changes only the
 * window's name and the filling. The prop ends by the game clock, and the sound finishes as soon
 * as it is started.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Opens a window and waits until it closes. A window that cannot be found is logged, and the action ends.</summary>
public class ActionShowWindow : ActionBase
{
    public string WindowID = "";
    public bool InQueue;

    [NonSerialized] public UIBaseWindow? m_Window;

    public override void Start()
    {
        base.Start();
        OpenWindow();
    }

    /// <summary>
    /// Unsubscribes on every finish, so a window that is opened again later does not call an action
    /// that is over.
    /// </summary>
    public override void Finish()
    {
        base.Finish();
        if (m_Window != null)
            m_Window.OnCurrentWindowState -= OnChangeState;
    }

    public void OpenWindow()
    {
        // A failure while finding, filling or opening the window is logged and ends the action, so
        // that the cutscene does not wait for a window that never opened.
        try
        {
            if (!SetWindow() || m_Window == null)
            {
                Log.Error($"{GetType().Name}: there is no window {WindowID}.");
                Finish();
                return;
            }

            // Subscribes before opening, so that no change of state during the opening is missed.
            m_Window.OnCurrentWindowState += OnChangeState;
            Prepare(m_Window);
            if (InQueue)
                m_Window.OpenWindowInQueue();
            else
                m_Window.OpenWindow();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Finish();
            return;
        }

        // Finishing here also drops the subscription; the window itself stays open.
        if (DoNotWaitForFinish)
            Finish();
    }

    /// <summary>
    /// A subclass may find its window in another way, but must set m_Window and return true, or
    /// OpenWindow logs an error and finishes.
    /// </summary>
    public virtual bool SetWindow()
    {
        m_Window = UIMainController.HasInstance ? UIMainController.Instance.GetWindow(WindowID) : null;
        return m_Window != null;
    }

    public void OnChangeState(UIBaseWindow.WindowState state)
    {
        if (state == UIBaseWindow.WindowState.Closed && !IsCompleted)
            Finish();
    }

    /// <summary>
    /// Called when the window is found but not yet open, so what a subclass sets is there when it
    /// opens.
    /// </summary>
    protected virtual void Prepare(UIBaseWindow window)
    {
    }
}

/// <summary>Opens the story's letter with its title and text.</summary>
public sealed class ActionShowLetter : ActionShowWindow
{
    public string Title = "";
    public string Description = "";

    public ActionShowLetter() => WindowID = UIConstants.WINDOW_LETTER;

    /// <summary>
    /// A window of another type is opened without the text.
    /// </summary>
    protected override void Prepare(UIBaseWindow window) => (window as UILetterWindow)?.SetText(Title, Description);
}

/// <summary>Shows a picture or a prop for a while, then takes it away.</summary>
public sealed class ActionShowGameObject : ActionBase
{
    public const string TemplatesPath = "InstantiateGameObjectNode/";

    public string resourceName = "";
    public float timeToLive;

    [NonSerialized] private float timeStart;
    [NonSerialized] private SceneObject? go;

    public override void Start()
    {
        base.Start();
        go = Resources.Load<SceneObject>(TemplatesPath + resourceName)?.Copy();
        // A missing template is only logged: the time still runs, and the scene keeps its pace
        // without the prop.
        if (go == null)
            Log.Error($"There is no template {TemplatesPath}{resourceName}.");
        timeStart = GameTime.Now;
    }

    public override void Update()
    {
        // The limit itself does not count as over: started at 10 with a timeToLive of 2, the prop
        // goes at the first update after 12.
        if (GameTime.Now - timeStart > timeToLive)
            Finish();
    }

    /// <summary>
    /// Clearing the reference after the destroy means that a second Finish finds nothing left to
    /// destroy.
    /// </summary>
    public override void Finish()
    {
        base.Finish();
        go?.Destroy();
        go = null;
    }
}

/// <summary>Plays a sound of an audio container.</summary>
public sealed class ActionAudioClip : ActionBase
{
    public string containerName = "";
    public string clipName = "";

    /// <summary>
    /// Does not wait for the sound to end, and finishes just the same when there is no audio
    /// manager.
    /// </summary>
    public override void Start()
    {
        base.Start();
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayACSound(containerName, clipName);
        Finish();
    }
}
