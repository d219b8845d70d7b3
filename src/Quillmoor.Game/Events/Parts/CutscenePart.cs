namespace Quillmoor.Events;

/// <summary>A cutscene that an event plays once. An open bank closes for it and comes back after it.</summary>
public abstract class CutscenePart : EventPart
{
    public QuestObject? cutScene;

    [NonSerialized] protected bool m_Viewed;
    [NonSerialized] protected bool m_ShowBankAtFinish;
    [NonSerialized] private bool _playing;
    [NonSerialized] private Listening? _queueEnd;

    public bool Viewed { get => m_Viewed; set => m_Viewed = value; }

    public override void OnInit()
    {
    }

    public virtual void PlayCutScene()
    {
        // An ended event repeats its end step at every update; a cutscene already queued is not queued again.
        if (!EventItem.IsStarted() || !EventItem.IsfullAvailable() || m_Viewed || _playing)
            return;
        if (cutScene is null)
        {
            Log.Warning("Cutscene is null");
            return;
        }

        var windows = UIMainController.Instance;
        windows.FindWindow(UIConstants.WINDOW_GAME_FUE)?.CloseWindow();
        var bank = windows.FindWindow(UIConstants.POPUP_BANK);
        m_ShowBankAtFinish = bank is not null && !bank.IsWindowCompletelyClosed();
        if (m_ShowBankAtFinish)
            bank!.CloseWindow();

        if (!ActionManager.Instance.ReadFromScriptableObject(cutScene, new Quest(), clear: false))
            return;
        _playing = true;
        QueueEnd.Start();
        ActionManager.Instance.DoStart();
    }

    private Listening QueueEnd =>
        _queueEnd ??= Listening.Of(() => ActionManager.OnQueueFinished += OnComplete, () => ActionManager.OnQueueFinished -= OnComplete);

    public virtual void OnComplete()
    {
        QueueEnd.Stop();
        (m_Viewed, _playing) = (true, false);
        if (m_ShowBankAtFinish && UIMainController.Instance.GetWindow(UIConstants.POPUP_BANK) is { } bank)
            UIMainController.Instance.OpenInQueue(bank);
    }
}
