namespace Quillmoor.World;

/// <summary>A tap on a world object, for handing it on.</summary>
public class InteractArgs(SceneObject source)
{
    public SceneObject Source { get; } = source;

    public PointerEvent PointerData { get; set; }
}
