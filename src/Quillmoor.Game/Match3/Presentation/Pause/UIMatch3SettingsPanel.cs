using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

/// <summary>The pause panel of the HUD: the two sound switches and the quit button, which waits for the board to rest first.</summary>
public sealed class UIMatch3SettingsPanel : Component
{
    private const float RestBeforeQuit = 0.5f;

    public Toggle MuteSoundButton = null!;
    public Toggle MuteMusicButton = null!;

    [NotCopied] private bool isPaused;
    [NotCopied] private UIQuitMatch3Window? window;

    public bool IsPaused => isPaused;

    /// <summary>The quit button; presses during the wait for the board are ignored.</summary>
    public void OnButtonCloseMatch3Click()
    {
        if (isPaused)
            return;
        isPaused = true;
        // The panel folds away at the next tap elsewhere, which would end a routine of its own half-way with the input locked.
        (SessionAssistant.main ?? (Component)this).StartRoutine(Pause());
    }

    public void OnButtonMuteEffectAudioClick(bool on)
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.SwitchSound(on, fromMatch3: true);
        AudioAssistant.SwitchSound(on);
    }

    public void OnButtonMuteMusicClick(bool on)
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.SwitchMusic(on, fromMatch3: true);
        AudioAssistant.SwitchMusic(on);
    }

    public IEnumerator<Wait> Pause()
    {
        // Until the paused session takes the input over, the wait holds it; stopped on the way, it lets go and the pause can come again.
        var input = BoardHold.Input();
        try
        {
            yield return Wait.For(Utils.WaitFor(SessionAssistant.main!.CanIFinish, RestBeforeQuit));
            // A level that ended meanwhile leaves the board to its own windows.
            if (SessionAssistant.logic is { IsFinished: true })
                yield break;

            // The window comes up over the board as it slides away, where the player watched empty scenery for the whole slide.
            FieldCamera.Instance.HideField();
            SessionAssistant.main.PauseSession();
            window = UIMainController.Instance.GetWindow<UIQuitMatch3Window>(UIConstants.WINDOW_QUIT_MATCH3);
            if (window != null)
            {
                if (SessionAssistant.logic is CollectLevelLogic logic)
                {
                    window.taskItemsContainer.DestroyChildren();
                    window.SetData(logic.GetMainTaskList());
                }

                window.OpenWindow();
            }
        }
        finally
        {
            input.Release();
            isPaused = false;
        }
    }

    protected override void OnEnabled()
    {
        // The panel drops over the top of the booster column, which steps aside while it is open.
        HUDController.MakeRoomForPausePanel(true);
        if (!AudioManager.HasInstance)
            return;
        MuteSoundButton.SetSilently(AudioManager.Instance.IsSoundOn);
        MuteMusicButton.SetSilently(AudioManager.Instance.IsMusicOn);
    }

    protected override void OnDisabled() => HUDController.MakeRoomForPausePanel(false);
}
