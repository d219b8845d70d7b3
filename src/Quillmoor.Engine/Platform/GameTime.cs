namespace Quillmoor.Engine.Platform;

/// <summary>Time as the frames count it, in seconds. The date and the time of day come from <see cref="Host.Clock"/>.</summary>
public static class GameTime
{
    /// <summary>The length of a frame, on any display.</summary>
    public const float Step = 1f / 60;

    /// <summary>The number of the running frame. It is never 0, so 0 can stand for "no frame yet".</summary>
    public static int Frame { get; private set; } = 1;

    /// <summary>How fast scaled time runs; 0 stops waits, tweens and clips.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; } = Step;
    public static float UnscaledDelta { get; private set; } = Step;
    public static float Now => (float)Elapsed;
    public static float UnscaledNow => (float)UnscaledElapsed;

    /// <summary><see cref="Now"/> at a precision that lasts for days.</summary>
    public static double Elapsed { get; private set; }

    public static double UnscaledElapsed { get; private set; }

    /// <summary>The most pictures a second that the game wants drawn; 0 or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledElapsed += seconds;
        Elapsed += Delta;
    }

    /// <summary>Whether a moment has come, forgiving the rounding of many summed steps.</summary>
    internal static bool HasReached(double now, double moment) => now >= moment - 1e-6;
}
