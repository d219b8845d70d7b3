namespace Quillmoor.Events;

/// <summary>
/// The dimming layer behind an opened chest, with light beams behind it and a hint. While a chest sends, a tap on the mask runs the
/// caller's action (hurrying the chest) and hides the mask; afterwards the mask's own tap comes back.
/// </summary>
public sealed class ChestMask : Component
{
    public UiCanvas? canvas;
    public bool shouldCameraFreeze;
    public string showChestTweenId = "show_chest";
    public string hideChestTweenId = "hide_chest";
    public Label? text;
    public Button? button;
    public Transform? mainTarget;
    public Transform? beams;

    [NonSerialized] private Action? cachedCallback;
    [NonSerialized] private Action? _callback;
    [NonSerialized] private List<TweenPlayer> tweeners = [];

    public bool OverrideSorting
    {
        get => canvas != null && canvas.OverrideSorting;
        set
        {
            if (canvas != null)
                canvas.OverrideSorting = value;
        }
    }

    public bool IsTextEnabled
    {
        get => text != null && text.SceneObject.IsActiveSelf;
        set => text.OrNull()?.SceneObject.SetActive(value);
    }

    /// <summary>The chest the mask points its beams at.</summary>
    public Transform? MainTarget { get => mainTarget; set => mainTarget = value; }

    public void SetClickCallback(Action? callback)
    {
        Play(showChestTweenId);
        IsTextEnabled = true;
        _callback = callback;
        if (button != null)
            button.Clicked = OnMaskClicked;
        if (beams != null && mainTarget != null)
        {
            beams.Position = mainTarget.Position;
            beams.SceneObject.SetActive(true);
        }
    }

    public void ResetClickCallback()
    {
        Play(hideChestTweenId);
        _callback = null;
        if (button != null)
            button.Clicked = cachedCallback;
        IsTextEnabled = false;
        beams.OrNull()?.SceneObject.SetActive(false);
    }

    protected override void OnWake()
    {
        cachedCallback = button.OrNull()?.Clicked;
        tweeners = SceneObject.GetAllInChildren<TweenPlayer>(includeInactive: true);
    }

    protected override void OnEnabled() => FreezeCamera(true);

    protected override void OnDisabled() => FreezeCamera(false);

    private void OnMaskClicked()
    {
        _callback?.Invoke();
        SceneObject.SetActive(false);
    }

    private void Play(string id)
    {
        foreach (var tween in tweeners.Where(tween => tween.Id == id))
            tween.Restart();
    }

    private void FreezeCamera(bool freeze)
    {
        if (shouldCameraFreeze && CameraController.HasInstance)
            CameraController.Instance.IsFreezed = freeze;
    }
}
