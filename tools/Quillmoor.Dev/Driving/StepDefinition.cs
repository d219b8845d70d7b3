/*
 * Turns script lines into actions on a player, using the methods marked as steps. Compile picks
 * the step and Bind converts the words to arguments, so a wrong line fails before anything is
 * played. The action it returns calls Run, which starts the game if the step needs it and then
 * calls the method.
 */
using System.Globalization;
using System.Reflection;

namespace Quillmoor.Dev;

/// <summary>A step of the script language: a method marked with <see cref="StepAttribute"/>.</summary>
public sealed class StepDefinition(MethodInfo method, StepAttribute mark)
{
    private readonly string[] _verb = mark.Verb.Split(' ');
    /// <summary>
    /// Leaves out the first parameter, the player, which Run supplies; a marked method must
    /// therefore have at least one.
    /// </summary>
    private readonly ParameterInfo[] _parameters = method.GetParameters()[1..];

    public static IReadOnlyList<StepDefinition> All { get; } =
        [.. Marked.Methods<StepAttribute>().OrderBy(step => step.Mark.Verb).Select(step => new StepDefinition(step.Method, step.Mark))];

    public string Help => mark.Help;

    public string Usage => string.Join(' ', [.. _verb, .. _parameters.Select(p => p.IsOptional ? $"[{Placeholder(p)}]" : Placeholder(p))]);

    /// <summary>Reads a line as the step with the longest verb that begins it.</summary>
    public static Action<Player> Compile(ScriptLine line)
    {
        // With the verbs "wait" and "wait for", a line "wait for Shop" matches both and takes the
        // longer, leaving "Shop" as its argument.
        var step = All.Where(step => line.Words.AsSpan().StartsWith(step._verb)).MaxBy(step => step._verb.Length)
            ?? throw new StepFailedException("there is no such step; ./dev steps lists them");
        return step.Bind(line.Words[step._verb.Length..]);
    }

    /// <summary>Reads "x,y".</summary>
    public static Vector2? ParsePoint(string word) =>
        word.Split(',') is [var x, var y]
        && float.TryParse(x, CultureInfo.InvariantCulture, out var across)
        && float.TryParse(y, CultureInfo.InvariantCulture, out var down)
            ? new Vector2(across, down)
            : null;

    private static string Placeholder(ParameterInfo parameter) => parameter.Name!.ToUpperInvariant();

    private static object Parse(string word, Type type) => type switch
    {
        { IsEnum: true } => Enum.Parse(type, word, ignoreCase: true),
        _ when type == typeof(TimeSpan) => ParseDuration(word),
        _ when type == typeof(Vector2) => ParsePoint(word) ?? throw new FormatException(),
        _ => Convert.ChangeType(word, type, CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The last character is the unit and the rest the number: "1.5m" is 1.5 times one minute, or
    /// 90 seconds. A number without a unit throws.
    /// </summary>
    private static TimeSpan ParseDuration(string word) => double.Parse(word[..^1], CultureInfo.InvariantCulture) * word[^1] switch
    {
        's' => TimeSpan.FromSeconds(1),
        'm' => TimeSpan.FromMinutes(1),
        'h' => TimeSpan.FromHours(1),
        'd' => TimeSpan.FromDays(1),
        _ => throw new FormatException(),
    };

    private Action<Player> Bind(string[] words)
    {
        if (words.Length > _parameters.Length || words.Length < _parameters.Count(parameter => !parameter.IsOptional))
            throw Misused();

        try
        {
            // Converted here and not inside the action, so that an unreadable word is reported
            // while compiling. Optional parameters left out take their declared defaults.
            object?[] arguments = [.. _parameters.Select((p, i) => i < words.Length ? Parse(words[i], p.ParameterType) : p.DefaultValue)];
            return player => Run(player, arguments);
        }
        catch (Exception unreadable) when (unreadable is FormatException or ArgumentException or OverflowException)
        {
            throw Misused();
        }
    }

    private void Run(Player player, object?[] arguments)
    {
        // Launch does nothing once the game has started, so this is harmless before later steps.
        if (!mark.BeforeLaunch)
            player.Launch();
        Marked.Call(method, [player, .. arguments]);
    }

    private StepFailedException Misused() => new($"write it as: {Usage}");
}
