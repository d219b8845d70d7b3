/*
 * Moves, zooms and widens the view of the map camera for cutscenes, with the nodes that author
 * each action. The actions share the single CameraController and finish at once when there is
 * none. A move ends through the controller's arrival event, while a gradual zoom and a widening
 * are polled in Update. Each node copies its settings into a new action, because the actions keep
 * state from their run.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Glides the map's camera to a ground point, or has it follow a character, holding the player's drag meanwhile.</summary>
public sealed class ActionCamera : ActionBase
{
    /// <summary>
    /// A point on the ground plane: Y here becomes the world's Z, so (3, 5) means (3, 0, 5).
    /// </summary>
    public Vector2 Target;
    public string CharacterToFollow = "";

    /// <summary>Stop following when the camera arrives.</summary>
    public bool DetachCamera;

    /// <summary>
    /// Multiplies the controller's default lerp value, so 2 passes on twice the default. The "time"
    /// parameter fills it with whole numbers only, while CameraNode can also give fractions.
    /// </summary>
    public float Speed = 1;

    [NonSerialized] private CameraController? _cameraController;

    protected override XmlParameters Parameters => new()
    {
        ["targetx"] = value => Target.X = value.Number,
        ["targety"] = value => Target.Y = value.Number,
        ["charactertofollow"] = value => CharacterToFollow = value.Text,
        ["detachcamera"] = value => DetachCamera = value.Flag,
        ["time"] = value => Speed = value.Whole,
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        if (!CameraController.HasInstance)
        {
            Log.Error("[ActionCamera.Start] CameraController.Instance is null!");
            Finish();
            return;
        }

        _cameraController = CameraController.Instance;
        // This class does not clear the flag itself; the arrival handlers hand the camera back
        // through ResetCamera.
        _cameraController.IsFreezed = true;
        var lerp = _cameraController.defaultQuestLerpValue * Speed;
        // A character's name takes precedence, and Target is then ignored.
        if (CharacterToFollow == "")
            _cameraController.MoveCameraByTargetPosition(new Vector3(Target.X, 0, Target.Y), lerp);
        else if (Game.GetCharacterByName(CharacterToFollow) is { } character)
            _cameraController.SetTargetTransform(character.Transform, lerp);

        // A detached action is completed here, while the camera is still on its way, so it needs a
        // handler that resets the camera without calling Finish again.
        if (DoNotWaitForFinish)
        {
            _cameraController.onMovingToTargetFinish += OnArrivedDetached;
            Finish();
        }
        else
        {
            _cameraController.onMovingToTargetFinish += OnArrived;
        }
    }

    /// <summary>
    /// Unsubscribes first so that it runs once per move, as the controller outlives the action and
    /// later moves raise the same event. The action may have been completed before the camera
    /// arrives, hence the check before Finish; the camera is reset either way.
    /// </summary>
    private void OnArrived()
    {
        _cameraController!.onMovingToTargetFinish -= OnArrived;
        if (!IsCompleted)
            Finish();
        _cameraController.ResetCamera(DetachCamera);
        CutsceneLog.Debug("ActionCamera OnMovingToTargetFinish");
    }

    /// <summary>
    /// Runs after the action has completed, so the action object stays referenced by the event
    /// until the camera arrives.
    /// </summary>
    private void OnArrivedDetached()
    {
        _cameraController!.onMovingToTargetFinish -= OnArrivedDetached;
        _cameraController.ResetCamera(DetachCamera);
        CutsceneLog.Debug("ActionCamera OnMovingToTargetFinishDoNotWaitForFinish");
    }
}

/// <summary>Zooms the map's camera by a factor of its usual size.</summary>
public sealed class ActionCameraZoom : ActionBase
{
    public float zoomValue = 1;
    public bool immediately;

    [NonSerialized] private CameraController? _cameraController;

    protected override XmlParameters Parameters => new()
    {
        ["zoomvalue"] = value => zoomValue = value.Number,
        ["immediately"] = value => immediately = value.Flag,
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        if (!CameraController.HasInstance)
        {
            Log.Error("[ActionCameraZoom.Start] CameraController.Instance is null!");
            Finish();
            return;
        }

        _cameraController = CameraController.Instance;
        if (immediately)
        {
            _cameraController.ZoomCameraImmediately(zoomValue);
            Finish();
        }
        else
        {
            // Finish is left to Update, which waits for IsZooming to turn false.
            _cameraController.ZoomCamera(zoomValue);
        }
    }

    public override void Update()
    {
        if (_cameraController == null || !_cameraController.IsZooming)
            Finish();
    }

    /// <summary>
    /// Only logs the parameter's name and text; nothing is thrown from here.
    /// </summary>
    protected override void ReportBadParameter(string message, XmlParameters.XmlParameter parameter) => Log.Error($"Error {message}: {parameter.Name} {parameter.Text}");
}

/// <summary>Widens the part of the map that the camera may show, for good.</summary>
public sealed class ActionExpandCamera : ActionBase
{
    public Rect newCameraPosition;

    public override void Start()
    {
        base.Start();
        if (!CameraController.HasInstance)
        {
            Finish();
            return;
        }

        // Assigned before SaveAll and RecalculateCameraRectLimits, so that both run with the new
        // rectangle in place.
        CameraController.Instance.cameraVisibleRect = newCameraPosition;
        if (StorageController.HasInstance)
            StorageController.Instance.SaveAll();
        CameraController.Instance.RecalculateCameraRectLimits();
    }

    /// <summary>
    /// Compares the size only, so a rectangle of equal size at another position also ends the
    /// action.
    /// </summary>
    public override void Update()
    {
        if (!CameraController.HasInstance || CameraController.Instance.cameraVisibleRect.Size == newCameraPosition.Size)
            Finish();
    }
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CAMERA)]
public sealed class CameraNode : ActionNode
{
    /// <summary>
    /// Together with y, a ground point; y ends up as the world's Z.
    /// </summary>
    public float x;
    public float y;
    public string CharacterToFollow = "";
    public bool DetachCamera;
    public float Speed = 1;

    public override string Type => "camera";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionCamera
    {
        DoNotWaitForFinish = DoNotWaitForFinish, Target = new Vector2(x, y), CharacterToFollow = CharacterToFollow, DetachCamera = DetachCamera,
        Speed = Speed,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CAMERA)]
public sealed class CameraZoomNode : ActionNode
{
    public float zoomValue = 1;
    public bool immediately;

    public override string Type => "camerazoom";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionCameraZoom { DoNotWaitForFinish = DoNotWaitForFinish, zoomValue = zoomValue, immediately = immediately };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CAMERA)]
public sealed class ExpandCameraNode : ActionNode
{
    public Rect newCameraPosition;

    public override string Type => "cameraexpand";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionExpandCamera { DoNotWaitForFinish = DoNotWaitForFinish, newCameraPosition = newCameraPosition };
}
