namespace Quillmoor.Engine.Platform;

/// <summary>The parts of a frame, in their order. A phase's hooks run after the engine's own work in it.</summary>
public enum FramePhase
{
    /// <summary>Work posted from other threads, and scene loads.</summary>
    Begin,
    Input,
    FixedStep,
    Update,

    /// <summary>Delayed calls, then routines.</summary>
    Routines,
    Tweens,
    Animation,
    Late,
    Layout,

    /// <summary>Routines that wait for the end of the frame, then destruction.</summary>
    End,
}
