namespace Quillmoor.Engine.Animation;

/// <summary>One number that clips write, with the value it has when none does.</summary>
internal sealed class AnimatedProperty(EngineObject? owner, float rest, Action<float> write)
{
    public float Rest { get; } = rest;
    public float Value { get; private set; } = rest;

    /// <summary>The value from which the running cross-fade set out.</summary>
    public float FadesFrom { get; set; }

    /// <summary>Whether it jumps between values rather than blending.</summary>
    public bool Switches { get; set; }

    public void Write(float value)
    {
        Value = value;
        if (owner is null || owner != null) write(value);
    }
}
