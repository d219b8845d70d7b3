namespace Quillmoor.World;

/// <summary>
/// A building's object on the map: one child per skin, the objects that carry its transitions, the point where its icon stands and
/// the camera aims, and points near it. Once linked, its model tells it what to show and it forwards taps to the model.
/// </summary>
public class BuildingGameObject : Component
{
    private const string BackSuffix = "Back";

    public string buildingName = "";

    /// <summary>The skin children: a child shows skin S when it is named S, or S followed by "Back".</summary>
    public SceneObject?[] buildingSkins = [];

    public Transform? iconAttachPoint;
    public SceneObject?[] goTransitions = [];
    public List<Transform> nearPoints = [];

    protected bool _showIcons;

    [NotCopied]
    private Building? _parent;

    /// <summary>Raised each time a building is linked.</summary>
    public event Action<Building>? OnLinkBuilding;

    public Building? Parent
    {
        get => _parent;
        set
        {
            _parent = value;
            if (value is not null)
                OnLinkBuilding?.Invoke(value);
            _showIcons = iconAttachPoint != null;
        }
    }

    public UIBuildingIconsContainer? IconsContainer => MapHud.Find()?.iconsContainer;

    public Transform? GetIconAttachPoint() => iconAttachPoint;

    public void OnBuildingPress() => _parent?.StartBuildingCustomize();

    public void OnBuildingClick() => _parent?.OnBuildingClick();

    public virtual void UpdateSkin(string skinName, BuildingTransitionType transition)
    {
        foreach (var skin in buildingSkins)
        {
            if (skin == null)
                continue;

            var shown = skin.Name == skinName || skin.Name == skinName + BackSuffix;
            skin.SetActive(shown);
            if (shown && _parent is not null && skin.Get<BuildingSkinGameObject>() is { } states)
                states.UpdateByState(_parent.CurrentState);
        }

        if (transition != BuildingTransitionType.None && _parent is not null)
            AnimateBuildingTransition(transition, _parent.CurrentState, skinName);
        if (_showIcons)
            UpdateIcon();
    }

    public void AnimateBuildingTransition(BuildingTransitionType transition, Building.State state, string skin)
    {
        DebugLog.Info(DebugLog.DebugMode2, $"ANIMATE BUILDING TRANSITION {buildingName} {state} {skin} {transition}");
        foreach (var item in goTransitions)
        {
            if (item == null)
                continue;

            foreach (var animation in item.GetAll<BuildingTransitionAnimation>())
            {
                if (animation.ShouldPlay(transition, state, skin))
                    animation.PlayAnimation();
            }
        }
    }

    public void UpdateIcon()
    {
        if (_parent is null || IconsContainer is not { } icons)
            return;

        switch (_parent.CurrentState)
        {
            case Building.State.Building:
                icons.AddBuildingIcon(_parent, BuildingIconType.BuildingState);
                break;
            case Building.State.WaitingForButton:
                icons.AddBuildingIcon(_parent, BuildingIconType.WaitingForButton);
                break;
            default:
                icons.RemoveBuildingIcon(_parent);
                break;
        }
    }

    public void PlayCustomizeTweenAmimation()
    {
        foreach (var item in goTransitions)
            item.OrNull()?.Get<CustomizeTweenAnimation>()?.PlayCustomizeAnimation();
    }

    public void AimCamera()
    {
        if (iconAttachPoint == null)
        {
            Log.Error($"IconAttachPoint is null in building object: {buildingName}");
            return;
        }

        if (!CameraController.HasInstance)
        {
            Log.Error("[BuildingGameObject.AimCamera] CameraController.Instance is null!");
            return;
        }

        var camera = CameraController.Instance;
        camera.MoveCameraByTargetPosition(iconAttachPoint.Position, camera.defaultQuestLerpValue);
    }

    /// <summary>
    /// Aims the camera so that the middle of the building's lowest edge, as drawn now, comes to stand at a point of the screen, such as
    /// just above a window's cards, even for a building at the map's lower edge. The map camera keeps its turn while it moves, so every
    /// point on the screen moves alike.
    /// </summary>
    public void AimCameraToShowAt(Vector2 screenPoint)
    {
        if (!CameraController.HasInstance || CameraController.Instance.MainCamera is not { } camera)
            return;

        var drawn = SceneObject.GetAllInChildren<SpriteView>()
            .Where(view => view.IsLive && view.LocalBounds is not null)
            .Select(view => Projection.Enclose(view.LocalBounds!.Value, view.ToScreen(camera)))
            .ToList();
        var depth = camera.DepthOf(Transform.Position);
        var foot = drawn.Count == 0
            ? camera.WorldToScreen(Transform.Position).XY
            : new Vector2(drawn.Average(area => area.Center.X), drawn.Min(area => area.Min.Y));
        var aim = camera.ScreenToWorld(new Vector3((Screen.Size / 2) + foot - screenPoint, depth));
        CameraController.Instance.FrameAboveCover(aim, CameraController.Instance.defaultQuestLerpValue);
    }

    /// <summary>Fills the name and the skin children from the object itself.</summary>
    public virtual void FillData()
    {
        buildingName = SceneObject.Name;
        buildingSkins = [.. Transform.Children.Select(child => child.SceneObject)];
    }
}
