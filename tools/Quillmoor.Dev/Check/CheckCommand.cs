/*
 * Runs the content check and turns its outcome into an exit code. Run starts a headless host on a
 * scratch folder, loads the shipped content, then has Apply call each marked rule. Logged
 * failures, rule results and missing sprites all gather in one list, which is printed without
 * repeats.
 */
using System.CommandLine;
using System.Reflection;
using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary><c>./dev check</c> loads all content through the game's loaders and runs every rule over it.</summary>
internal static class CheckCommand
{
    [DevCommand]
    private static Command Create()
    {
        var command = new Command("check", "Looks for unknown fields, dangling references and missing texts, glyphs, sprites and sounds.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var problems = new List<string>();
        // Subscribed before the host starts and the content loads, so failures logged by either
        // count as problems.
        Log.Failed += entry => problems.Add(entry.Text);

        using var data = new ScratchFolder();
        using var host = new HeadlessHost(data.Location);
        ShippedContent.Load();
        foreach (var (rule, _) in Marked.Methods<CheckRuleAttribute>())
            Apply(rule, problems);

        // Any rule may have asked for a sprite, so these are gathered last.
        problems.AddRange(Art.Missing.Select(ArtRules.Undrawn));

        // A sprite can be reported both by a rule and by Art.Missing in the same words, and is
        // counted once.
        var distinct = problems.Distinct().ToList();
        distinct.ForEach(Console.WriteLine);
        Console.WriteLine($"{distinct.Count} problems");
        return distinct.Count == 0 ? 0 : 1;
    }

    private static void Apply(MethodInfo rule, List<string> problems)
    {
        try
        {
            // Rules may be lazy, so they are enumerated inside the try; lines yielded before a
            // throw are kept.
            foreach (var problem in rule.CreateDelegate<Func<IEnumerable<string>>>()())
                problems.Add(problem);
        }
        catch (Exception failure)
        {
            problems.Add($"The rule {rule.DeclaringType!.Name}.{rule.Name} failed: {failure}");
        }
    }
}
