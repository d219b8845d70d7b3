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

        _waiting = false;
        Close();
        if (CameraController.HasInstance)
        {
            CameraController.Instance.SetGraphicRaycasterActive(true);
            CameraController.Instance.IsFreezed = false;
        }
        else
            Log.Error("[UIFUEObjectRecustomization.Update]  CameraController.Instance is null!");

        if (_customizeBuildingWindow is UICustomizeBuildingWindow customize)
            customize.freeCustomization = true;
        ai?.Enable(true);
    }
}
