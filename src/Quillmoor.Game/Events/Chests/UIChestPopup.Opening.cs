namespace Quillmoor.Events;

// A due chest's turn: lifted out of the row above the mask, opened, its products sent and granted, and put back in its place.
public sealed partial class UIChestPopup
{
    /// <summary>A due chest is lifted out of the row and opened; a tap on another tells, where the window says so, what it holds.</summary>
    public void OnClick(UIChest widget)
    {
        if (!_partOf.TryGetValue(widget, out var part) || widget is not UIAnimatedSendingChest chest)
            return;

        if (!part.CanGetReward)
        {
            if (isShouldShowTooltip)
                UIChestTooltip.ShowFor(widget);
            return;
        }

        // A second tap while a chest is out of the row would lift it again.
        if (_lifted is not null)
            return;

        if (m_Back is { } mask)
        {
            mask.OverrideSorting = true;
            mask.MainTarget = chest.Transform;
        }

        cachedSiblingIndex = chest.Transform.SiblingIndex;
        cachedScale = chest.Transform.LocalScale;
        var start = chest.Transform.Position;
        chest.Transform.SetParent(m_ShowChestsRoot.OrNull()?.Transform, keepWorldPlacement: true);
        chest.OverrideSorting = true;
        chest.IsOpenButtonOn = false;
        chest.progressBar.OrNull()?.SceneObject.SetActive(false);
        var end = m_ShowChestsRoot != null ? m_ShowChestsRoot.Transform.Position : start;
        var lift = chest.productFlyHelper?.Play(chest.Transform, start, end, UIAnimatedSendingChest.ShowChestTween, targetCanvasGroup: m_WindowBase)
            ?? chest.Transform.TweenPosition(end, chest.startMoveDuration);
        _lifted = chest;
        lift.Then(OnLifted);
        if (isOpenFromChest)
            lift.Complete();
    }

    public void OnOpen(UIChest widget)
    {
        if (!_partOf.TryGetValue(widget, out var part) || widget is not UISendingChest chest)
            return;

        chest.Init(part.GetReward());
        chest.SendRewards();
    }

    public void OnProductsShown(UIAnimatedSendingChest chest) => m_Back?.IsTextEnabled = true;

    /// <summary>Grants a chest that is still due; a second report of the same sending grants nothing.</summary>
    public void OnSendComplete(UISendingChest widget)
    {
        if (!_partOf.TryGetValue(widget, out var part) || !part.CanGetReward)
            return;

        part.UseReward();
        if (StorageController.HasInstance)
            StorageController.Instance.SaveAll();
    }

    public void OnClose(UIChest widget)
    {
        if (m_Back is { } mask)
            mask.OverrideSorting = false;
        widget.OverrideSorting = false;
        widget.Interactable = true;
        widget.Transform.SetParent(m_ChestsRoot.OrNull()?.Transform, keepWorldPlacement: false);
        widget.Transform.SiblingIndex = cachedSiblingIndex;
        widget.Transform.LocalScale = cachedScale;
        widget.IsOpenButtonOn = true;
        m_Back?.ResetClickCallback();
        m_WindowBase.OrNull()?.SceneObject.SetActive(false);
        _lifted = null;
        CloseWindow();
    }

    private void OnLifted()
    {
        if (_lifted is not { } chest)
            return;

        m_Back?.SetClickCallback(HurryLifted);
        m_Back?.IsTextEnabled = false;
        chest.Interactable = false;
        Later.ForRun(openOffset, chest.Open);
    }

    private void HurryLifted()
    {
        if (_lifted is { } chest)
            chest.isForceCompleteSend = true;
    }
}
