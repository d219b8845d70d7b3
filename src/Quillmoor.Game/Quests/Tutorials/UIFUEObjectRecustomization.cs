namespace Quillmoor.Quests;

/// <summary>Points at a building that can be given a new look: the camera goes there and waits until the player opens its window.</summary>
public sealed class UIFUEObjectRecustomization : UIFUEObject
{
    public UIMapAttachedElement? gateAttach;
    public Vector3 cameraTarget;
    public Vector3 worldPosition;

    private UIBaseWindow? _customizeBuildingWindow;
    private Building? _building;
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

        // The words ask for a tap, where a building opens its choice of looks only to a long press.
        _building = GameController.Instance.Locations.GetBuildingByName(ResourceManager.GetGameSettings().fueRecustomizationBuildingName);
        _building?.TapOpensCustomization = true;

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
        _building?.TapOpensCustomization = false;
        if (CameraController.HasInstance)
        {
            CameraController.Instance.SetGraphicRaycasterActive(true);
            CameraController.Instance.IsFreezed = false;
        }

        ai?.Enable(true);
    }
}
