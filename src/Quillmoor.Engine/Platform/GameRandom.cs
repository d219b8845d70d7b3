namespace Quillmoor.Engine.Platform;

/// <summary>The one source of chance, so that one seed gives one game.</summary>
public static class GameRandom
{
    private const int UnitSteps = 1 << 24;

    /// <summary>The host seeds the source; a test may put a scripted one in its place.</summary>
    public static Random Source { get; set; } = new();

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Source.Next(UnitSteps + 1) / (float)UnitSteps;

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>A whole number below <paramref name="end"/>; an empty range gives its start.</summary>
    public static int Range(int start, int end) => end <= start ? start : Source.Next(start, end);

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
