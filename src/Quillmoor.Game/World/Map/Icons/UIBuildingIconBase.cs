namespace Quillmoor.World;

/// <summary>An icon that stands over a building while its build runs or waits; a tap on it is a tap on the building.</summary>
public abstract class UIBuildingIconBase : UIMapAttachedElement
{
    protected Building? _parent;

    public abstract BuildingIconType GetIconType();

    public void AttachToBuilding(Building building)
    {
        _parent = building;
        SetTarget(building.Object.OrNull()?.iconAttachPoint, Vector3.Zero);
    }

    public void OnIconClick() => _parent?.OnBuildingClick();
}
