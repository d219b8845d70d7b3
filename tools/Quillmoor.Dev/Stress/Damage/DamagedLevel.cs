namespace Quillmoor.Dev;

/// <summary>
/// A release whose level bundle holds one broken main level: the level scene reads it through the game's loader, and either plays
/// it, at random, or refuses it with a line in the log. Either way nothing may throw or hang.
/// </summary>
internal static class DamagedLevel
{
    private const float StartPatience = 5;

    public static int Play(Player player, string data, Random random, List<LogEntry> heard)
    {
        var (level, kind, form) = DamagedContent.SpoilLevel(data, random);
        var what = $"level {kind} st{level:D3}";
        ShippedContent.Load();
        Match3Shots.ShowHud();
        LevelLoadController.SetMatch3Type(Match2Type.Default);
        LevelLoadController.CurrentLevel = LevelLoadController.LoadedLevelNum = level;
        CreatorFieldAssistant.currentLevel = -1;

        var game = new BotGame(player, random.Next(), random: true);
        string where;
        try
        {
            game.Play(() => 20);
            where = game.Faults.Count == 0 ? "played" : "played oddly: " + game.Faults[0];
        }
        catch (StepFailedException failure)
        {
            where = "not started: " + failure.Message;
        }

        var refused = heard.Any(entry => entry.Kind is LogKind.Error or LogKind.Warning);
        var faults = DamageChild.Faults(heard, reached: true, where).ToList();
        if (where.StartsWith("not started", StringComparison.Ordinal) && !refused)
            faults.Add("the level did not start, and nothing says why");
        var verdict = DamageChild.Verdict(heard, where, form);
        return DamageChild.Conclude(what, StressCommand.OneLine(where), verdict, faults);
    }
}
