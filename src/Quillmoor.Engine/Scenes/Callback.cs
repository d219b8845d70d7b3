namespace Quillmoor.Engine.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    LateFrame,
    Wake,
    Enabled,
    FirstFrame,
    Disabled,
    Destroyed,
    RectChanged,
    ParentChanged,
    ChildrenChanged,
    AppPaused,
    AppResumed,
    AppFocused,
    AppUnfocused,
    AppQuit,
}
