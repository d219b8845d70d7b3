namespace Quillmoor.Offers;

/// <summary>A business standing on the map: its zone, its level's drawing, and where its cloud floats.</summary>
public sealed class BusinessBuilding : Component
{
    public BuildZone? buildZone;
    public BusinessItem? item;
    public State state;
    public List<BusinessBuildingSkin> buildingSkins = [];
    public Vector3 incomeBtnOffset;

    [NonSerialized] public Transform? buildingObject;

    public enum State
    {
        Disable = 0,
        Transperent = 1,
        Visible = 2,
    }

    public void Disable()
    {
        state = State.Disable;
        buildingSkins.ForEach(static skin => skin.SceneObject.SetActive(false));
    }

    public void SetTransperent()
    {
        state = State.Transperent;
        UpdateSkin();
    }

    public void SetVisible()
    {
        state = State.Visible;
        UpdateSkin();
    }

    /// <summary>The drawing of the item's level, the last one beyond them.</summary>
    public void UpdateSkin()
    {
        buildingSkins.ForEach(static skin => skin.SceneObject.SetActive(false));
        if (buildingSkins.Count == 0)
            return;

        var skin = buildingSkins[Math.Clamp(item?.level ?? 0, 0, buildingSkins.Count - 1)];
        skin.SceneObject.SetActive(true);
        skin.ChangeState(state);
    }

    /// <summary>Moves to another zone, freeing the one it stood on.</summary>
    public void SetBuildZone(BuildZone zone)
    {
        if (buildZone != null)
            buildZone.empty = true;

        buildZone = zone;
        zone.SetDefault();
        zone.empty = false;
        Transform.Position = zone.pos;
        item?.buildZoneID = zone.id;
    }

    protected override void OnWake() => buildingObject = Transform;
}
