namespace Quillmoor.World;

/// <summary>A short tap, with how long it took.</summary>
public sealed class InteractClickArgs(SceneObject source) : InteractArgs(source)
{
    public float ClickDuration { get; set; }
}
