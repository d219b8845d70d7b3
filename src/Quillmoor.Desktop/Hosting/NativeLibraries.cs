using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>
/// The native libraries behind drawing, text and the local server. The game would first reach for them deep inside a frame, where a missing
/// one ends it with a stack trace, so they are loaded before it starts.
/// </summary>
internal static class NativeLibraries
{
    private static readonly string[] Needed = ["libSkiaSharp", "libHarfBuzzSharp", "e_sqlite3"];

    /// <exception cref="StartException">One of them is missing or cannot be loaded.</exception>
    public static void Require()
    {
        foreach (var name in Needed)
        {
            try
            {
                NativeLibrary.Load(name, typeof(NativeLibraries).Assembly, null);
            }
            catch (DllNotFoundException missing)
            {
                throw Refusal(missing);
            }
        }
    }

    public static StartException Refusal(DllNotFoundException missing) =>
        new($"Quillmoor cannot load a library that it needs ({FirstCause(missing)}).", missing);

    // The runtime lists every path that it tried; the first names what is really missing.
    private static string FirstCause(DllNotFoundException missing) =>
        missing.Message.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) is [_, var cause, ..]
            ? cause
            : missing.Message.TrimEnd('.');
}
