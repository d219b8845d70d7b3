namespace Quillmoor.Events;

/// <summary>A cutscene that an event plays once. An open bank closes for it and comes back after it.</summary>
public abstract class CutscenePart : EventPart
{
    public QuestObject? cutScene;

    [NonSerialized] protected bool m_Viewed;
    [NonSerialized] protected bool m_ShowBankAtFinish;

    public bool Viewed { get => m_Viewed; set => m_Viewed = value; }

    public override void OnInit()
    {
    }

    public virtual void PlayCutScene()
    {
        if (!EventItem.IsStarted() || !EventItem.IsfullAvailable() || m_Viewed)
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
        ActionManager.OnQueueFinished += OnComplete;
        ActionManager.Instance.DoStart();
    }

    public virtual void OnComplete()
    {
        ActionManager.OnQueueFinished -= OnComplete;
        m_Viewed = true;
        if (m_ShowBankAtFinish && UIMainController.Instance.GetWindow(UIConstants.POPUP_BANK) is { } bank)
            UIMainController.Instance.OpenInQueue(bank);
    }
}
