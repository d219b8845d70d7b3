namespace Quillmoor.Dev;

/// <summary>One way of playing the game under <c>./dev reach</c>: a command of the tools, and how many processes it keeps busy.</summary>
/// <param name="Name">What the report calls it; <c>--only</c> picks runs by it.</param>
/// <param name="Weight">How many of the run's slots it takes, for a run that plays several games at once.</param>
/// <param name="Arguments">The tools' command and its arguments.</param>
internal sealed record ReachRun(string Name, int Weight, IReadOnlyList<string> Arguments);
