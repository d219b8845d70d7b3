namespace Quillmoor.Ads;

/// <summary>Turns the dialog's buttons into the numbers that callers expect.</summary>
public sealed class AndroidResultCallback(Action<int>? onGetResult) : IShowNativeWindowCallback
{
    public void OnFirstButtonClick() => onGetResult.SafeCall(1);

    public void OnSecondButtonClick() => onGetResult.SafeCall(0);
}
