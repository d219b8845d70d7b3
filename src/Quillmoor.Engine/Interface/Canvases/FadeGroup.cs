namespace Quillmoor.Engine.Interface;

/// <summary>Fades its object and everything below it, and can switch off their controls or let the pointer through them.</summary>
public sealed class FadeGroup : Component, IFaded
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When false, the controls below still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
