namespace Quillmoor.Engine.Animation;

/// <summary>A look at the state an animator is in.</summary>
/// <param name="Length">Seconds of the state's clip at normal speed.</param>
/// <param name="Progress">How many times the clip has played through, with the fraction.</param>
public readonly record struct StateInfo(string Name, string Tag, float Length, float Speed, float Progress, bool Loops)
{
    public static readonly StateInfo None = new("", "", 0, 1, 0, false);
}
