namespace Quillmoor.Dev;

/// <summary>
/// Marks a static method as a step of the script language. It takes the <see cref="Player"/>, then the step's arguments as strings,
/// numbers, enums, durations or points; those with defaults may be left out. It fails by throwing a <see cref="StepFailedException"/>.
/// </summary>
/// <param name="verb">One or more words that begin the line.</param>
/// <param name="help">What <c>./dev steps</c> says of it.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StepAttribute(string verb, string help) : Attribute
{
    public string Verb { get; } = verb;

    public string Help { get; } = help;

    /// <summary>Whether the step may come before the game starts. The first step that may not starts it.</summary>
    public bool BeforeLaunch { get; init; }
}
