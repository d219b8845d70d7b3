namespace Quillmoor.World;

// PENDING: the locations and their buildings.
public class LocationController
{
    public Building? GetBuildingByName(string? nameId) => null;
}
