using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// Tunes the C library's heap on Linux, where the pictures' decoded pixels live. By default it keeps a freed block of pixels for the next
/// one and gives every thread that decodes a heap of its own, so that the memory a picture took stays taken after it is on the card.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    /// <summary>Blocks this large or larger are mapped on their own, and go back to the system as soon as they are freed.</summary>
    private const int OwnMappingBytes = 128 * 1024;

    private const int Arenas = 2;

    private static bool _isTuned;

    public static void Tune()
    {
        if (_isTuned || !OperatingSystem.IsLinux())
            return;

        _isTuned = true;
        try
        {
            SetOption(MmapThresholdOption, OwnMappingBytes);
            SetOption(ArenaMaxOption, Arenas);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own habits stand.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
