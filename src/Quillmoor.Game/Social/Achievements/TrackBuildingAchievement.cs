namespace Quillmoor.Social;

/// <summary>Counts towards an achievement when its building is first built, or first ready to be customised, in this life.</summary>
public sealed class TrackBuildingAchievement : Component
{
    public AchievementId AchievId;
    public Achievements.TrackDataType DataType;
    public string Data = "";

    private BuildingGameObject? _buildingObject;
    private Building? _building;
    private bool _tracked;

    protected override void OnFirstFrame()
    {
        _buildingObject = SceneObject.Get<BuildingGameObject>();
        _buildingObject?.OnLinkBuilding += OnLinkBuilding;
        if (_buildingObject?.Parent is { } linked)
            OnLinkBuilding(linked);
    }

    protected override void OnDestroyed()
    {
        _buildingObject?.OnLinkBuilding -= OnLinkBuilding;
        _building?.OnChangeState -= CheckBuildingState;
    }

    private void OnLinkBuilding(Building building)
    {
        if (building == _building)
            return;

        _building?.OnChangeState -= CheckBuildingState;
        _building = building;
        _building.OnChangeState += CheckBuildingState;
    }

    /// <summary>A state event comes only with a change, so a building that was built already reports nothing.</summary>
    private void CheckBuildingState(Building.State state)
    {
        if (_tracked || state is not (Building.State.Built or Building.State.Customizeable))
            return;

        _tracked = true;
        if (Achievements.HasInstance)
            Achievements.Instance.TrackAchievementData(AchievId, Data, DataType);
        else if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Error("[TrackBuildingAchievement.CheckBuildingState] Cant find Achievements Instance!");
    }
}
