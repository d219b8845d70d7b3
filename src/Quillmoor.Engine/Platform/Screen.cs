namespace Quillmoor.Engine.Platform;

/// <summary>The drawing surface, in pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    public static event Action? Resized;

    public static int Width { get; private set; } = 1920;
    public static int Height { get; private set; } = 1080;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static float Dpi { get; set; } = 96;

    /// <summary>Seconds without input until the display may sleep; -1 keeps it awake, and -2 leaves it to the system.</summary>
    public static int SleepTimeout { get; set; } = -2;

    /// <summary>The part of the surface that nothing covers; all of it unless the host says otherwise.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);

    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        SafeArea = new Rect(0, 0, width, height);
        Log.Guard(Resized);
    }
}
