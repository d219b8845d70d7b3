namespace Quillmoor.Quests;

/// <summary>Points at a building that can be given a new look: the camera goes there and waits until the player opens its window.</summary>
public sealed class UIFUEObjectRecustomization : UIFUEObject
{
    public UIMapAttachedElement? gateAttach;
    public Vector3 cameraTarget;
    public Vector3 worldPosition;

    private UIBaseWindow? _customizeBuildingWindow;
    private MainCharacterAI? ai;
    private bool _waiting;

    public override void OnOpen(UIGameFUEWindow window)
    {
        base.OnOpen(window);
        if (GameController.Instance.GetCharacterByName(Constants.CHARACTER_NAME_ROVIR)?.CharacterAI is { } heroine)
        {
            heroine.Enable(false);
            ai = heroine;
        }

        if (CameraController.HasInstance)
        {
            var camera = CameraController.Instance;
            camera.MoveCameraByTargetPosition(cameraTarget, camera.DefaultQuestLerpValue);
            camera.IsFreezed = true;
            camera.SetGraphicRaycasterActive(false);
        }
        else
            Log.Error("[UIFUEObjectRecustomization.OnOpen]  CameraController.Instance is null!");

        if (gateAttach != null)
        {
            gateAttach.SceneObject.SetActive(true);
            gateAttach.SetTarget(null, worldPosition);
        }

        _customizeBuildingWindow = Windows.GetWindow(UIConstants.WINDOW_CUSTOMIZE_BUILDING);
        MapHud.Find()?.needPlayLevelHint.OrNull()?.SetActive(false);
        _waiting = true;
    }

    protected override void OnFrame()
    {
        if (!_waiting || _customizeBuildingWindow == null || _customizeBuildingWindow.IsWindowCompletelyClosed())
            return;

        Close();
        if (!CameraController.HasInstance)
            Log.Error("[UIFUEObjectRecustomization.Update]  CameraController.Instance is null!");
        Release();
        if (_customizeBuildingWindow is UICustomizeBuildingWindow customize)
            customize.freeCustomization = true;
    }

    /// <summary>
    /// Another tutorial can take the window while this one still waits: the camera, the interface's taps and the heroine are given
    /// back then too, or every tap would fall through to the map.
    /// </summary>
    protected override void OnDestroyed() => Release();

    private void Release()
    {
        if (!_waiting)
            return;

        _waiting = false;
        if (CameraController.HasInstance)
        {
            CameraController.Instance.SetGraphicRaycasterActive(true);
            CameraController.Instance.IsFreezed = false;
        }

        ai?.Enable(true);
    }
}
