namespace Quillmoor.UI;

/// <summary>How an element gets to its shown or hidden state.</summary>
public enum UIAnimationMode
{
    /// <summary>Animates from wherever it is.</summary>
    Default,

    /// <summary>Jumps to the opposite state first, and then animates.</summary>
    Force,

    /// <summary>Jumps.</summary>
    Immediate,
}
