namespace Quillmoor.World;

/// <summary>Why a building changes its skin, which decides how the change is shown.</summary>
public enum BuildingTransitionType
{
    None,
    Progress,
    FreeCustomization,
    MakeCustomizable,
}
