/*
 * Registers the reading of devices and the trigger step with the frame loop when the module is
 * initialized, so no host has to call it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Input;

/// <summary>Ties the input devices and the triggers to the frame.</summary>
internal static class InputLoop
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Input must be read first in every frame, whoever hosts the engine.")]
    internal static void Hook()
    {
        FrameLoop.Hook(FramePhase.Begin, Pointer.BeginFrame);
        FrameLoop.Hook(FramePhase.Begin, Keyboard.BeginFrame);
        FrameLoop.Hook(FramePhase.FixedStep, Triggers.Step);
        // Queued changes and held buttons would otherwise outlive a reset.
        FrameLoop.WasReset += Pointer.Reset;
        FrameLoop.WasReset += Keyboard.Reset;
    }
}
