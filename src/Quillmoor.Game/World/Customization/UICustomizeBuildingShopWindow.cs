namespace Quillmoor.World;

/// <summary>The shop's yes-or-no for a building's look.</summary>
public sealed class UICustomizeBuildingShopWindow : UIBaseWindow
{
    private Action<PopupCallbackType>? m_Callback;

    public event Action<PopupCallbackType>? OnChoise;

    /// <summary>Only keeps the callback: opening the window is the caller's business.</summary>
    public void OpenBuildingShopWindow(Action<PopupCallbackType>? callback) => m_Callback = callback;

    public void OnAcceptButtonClick() => Choose(PopupCallbackType.Accepted);

    public void OnDeclineButtonClick() => Choose(PopupCallbackType.Denied);

    private void Choose(PopupCallbackType choice)
    {
        m_Callback?.Invoke(choice);
        OnChoise?.Invoke(choice);
        CloseWindow();
    }
}
