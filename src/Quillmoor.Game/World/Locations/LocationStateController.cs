namespace Quillmoor.World;

/// <summary>Remembers whether a location object still shows its first state.</summary>
public sealed class LocationStateController : Component
{
    public bool objectStateIsDefault = true;

    public bool ObjectStateIsDefault
    {
        get => objectStateIsDefault;
        set => objectStateIsDefault = value;
    }
}
