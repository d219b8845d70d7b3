namespace Quillmoor.World;

/// <summary>A hold, with how long it has lasted.</summary>
public sealed class InteractPressArgs(SceneObject source) : InteractArgs(source)
{
    public float PressDuration { get; set; }
}
