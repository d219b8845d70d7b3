namespace Quillmoor.Dev;

/// <summary>Plays the lines of a script, up to its end or its next restart.</summary>
public static class Script
{
    /// <summary>The line that failed and why, or the line that asks for a restart; neither when the script came to its end.</summary>
    public sealed record Outcome(ScriptLine? Line = null, string? Failure = null);

    public static Outcome Play(Player player, IReadOnlyList<ScriptLine> lines)
    {
        ScriptLine? current = null;
        try
        {
            // A slip of the pen in the last line should not take the whole script to come out.
            var steps = lines.Select(line => (Line: current = line, Run: StepDefinition.Compile(line))).ToList();
            foreach (var step in steps)
            {
                current = step.Line;
                step.Run(player);
                if (player.Game.HasEnded)
                    break;
            }

            player.Errors.Conclude();
            return new Outcome(player.Game.HasEnded ? current : null);
        }
        catch (Exception failure)
        {
            return new Outcome(current, failure is StepFailedException ? failure.Message : failure.ToString());
        }
    }
}
