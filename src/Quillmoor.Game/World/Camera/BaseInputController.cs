namespace Quillmoor.World;

/// <summary>Asks the map camera to zoom, on a screen without fingers.</summary>
public class BaseInputController : Component
{
    public bool ZoomIn { get; protected set; }

    public bool ZoomOut { get; protected set; }
}
