namespace Quillmoor.Social;

/// <summary>Covers the game while the social network's own sign-in is up; any sign-in result, or the game's return to focus, ends it.</summary>
public sealed class UIFacebookBackGround : UIBaseWindow
{
    /// <summary>The network's sign-in screen is expected to be up.</summary>
    public bool isFbStarted;

    [NotCopied] private Listening? _loginAnswer;

    public override void OpenWindow()
    {
        base.OpenWindow();
        _loginAnswer ??= ListenOnDemand(() => FacebookActions.OnFbLogin += CloseFbNativeLoginWindowCallBack,
            () => FacebookActions.OnFbLogin -= CloseFbNativeLoginWindowCallBack);
        _loginAnswer.Start();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        _loginAnswer?.Stop();
        isFbStarted = false;
    }

    protected override void OnAppFocused(bool hasFocus)
    {
        if (hasFocus && isFbStarted)
            CloseWindow();
    }

    private void CloseFbNativeLoginWindowCallBack(bool isLoggedIn) => CloseWindow();
}
