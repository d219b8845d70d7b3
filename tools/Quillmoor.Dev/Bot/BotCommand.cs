/*
 * Runs the bot over a range of levels and seeds without a window. Bot declares the options and
 * hands their parsed values to Run, which prepares one headless player and the level source, then
 * plays a new BotGame for each pair of level and seed. The level is picked through static state,
 * so Choose must come before Play and the games run one after another. Faults are gathered per
 * game and decide the exit code; wins only feed the printed rows and the curve.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary><c>./dev bot</c> plays levels, greedily or at random, checking the board at every rest; a row per level with its win rate.</summary>
internal static class BotCommand
{
    /// <summary>
    /// Stands in for the move count where the level's balance is missing or sets no positive limit.
    /// </summary>
    private const int TimedLevelMoves = 30;

    private static readonly Option<string> Levels = new("--levels") { DefaultValueFactory = _ => "1-9", Description = "Levels to play, as A-B" };
    private static readonly Option<string> Seeds = new("--seeds") { DefaultValueFactory = _ => "1-5", Description = "Seeds of each level, as A-B" };
    private static readonly Option<bool> Random = new("--random") { Description = "Taps at random, also while chips fall" };
    private static readonly Option<string> From = new("--from") { Description = "Reads the levels and their index from this folder" };
    private static readonly Option<bool> Transcript = new("--transcript") { Description = "Prints each game's taps and resting boards" };
    private static readonly Option<bool> PlayOut = new("--play-out") { Description = "Lets each game's win or loss run its course before the next" };

    [DevCommand]
    private static Command Bot()
    {
        var command = new Command("bot", "Plays levels and checks the board at every rest.") { Levels, Seeds, Random, From, Transcript, PlayOut };
        // Range parses its text at once, so a malformed range throws before any game is set up.
        command.SetAction(parsed => Run(Range(parsed.GetRequiredValue(Levels)), Range(parsed.GetRequiredValue(Seeds)),
            parsed.GetValue(Random), parsed.GetValue(From), parsed.GetValue(Transcript), parsed.GetValue(PlayOut)));
        return command;
    }

    private static int Run(IEnumerable<int> levels, IEnumerable<int> seeds, bool random, string? from, bool transcript, bool playOut)
    {
        // Declared before the player, so it is disposed after it: the folder outlives the host
        // that uses it.
        using var data = new ScratchFolder();
        using var player = new Player(new HeadlessHost(data.Location));
        Launcher.Prepare();
        // Choose tests the same argument, and the two must agree on where levels come from.
        if (from != null)
            LevelLoadController.EditorFolder = from;
        else
            ShippedContent.Load();
        // The goals count through their panel on the HUD.
        Match3Shots.ShowHud();

        // The third total, frames, sums game.Seconds, so it holds game time and not a count.
        var (games, faults, frames) = (0, 0, 0f);
        var curve = new BotCurve();
        var clock = Stopwatch.StartNew();
        foreach (var level in levels)
        {
            var (wins, movesLeft, played) = (0, 0, 0);
            foreach (var seed in seeds)
            {
                var game = new BotGame(player, seed, random);
                try
                {
                    Choose(level, from);
                    // FallbackMoves is passed as a delegate, so the balance is read when Play
                    // calls it and not before.
                    game.Play(FallbackMoves);
                    if (playOut)
                        game.PlayOut();
                }
                catch (Exception failure)
                {
                    // An exception becomes a fault of this game and the run goes on. A failed step
                    // needs only its message; anything else keeps its stack trace.
                    game.Faults.Add(failure is StepFailedException ? failure.Message : failure.ToString());
                }

                (games, played, frames) = (games + 1, played + 1, frames + game.Seconds);
                wins += game.Won ? 1 : 0;
                // Levels without a move limit add 0.
                movesLeft += LevelLoadController.currLevelBalance is { movesLimit: > 0 } ? game.MovesLeft : 0;
                if (transcript)
                    game.Transcript.ForEach(Console.WriteLine);
                foreach (var fault in game.Faults.Distinct().Take(5))
                    Console.WriteLine($"fault st{level:D3} seed {seed}: {fault}");
                // Counts games, not messages: a game with seven faults adds 1, though at most five
                // distinct ones are printed.
                faults += game.Faults.Count > 0 ? 1 : 0;
            }

            // The cast comes before the division, so 3 wins in 4 games give 0.75 and not 0. An
            // empty seed range leaves played at 0, hence the guards.
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "st{0:D3}  {1,3} games  {2,4:P0} won  {3,5:F1} moves left",
                level, played, played == 0 ? 0 : (float)wins / played, played == 0 ? 0 : (float)movesLeft / played));
            curve.Add(level, wins, played, LevelLoadController.currLevelBalance is { dm: > 0 });
        }

        foreach (var line in curve.Lines())
            Console.WriteLine(line);

        // Game seconds over wall seconds: 6000 in 40 is 150 times. The floor keeps a run without
        // games from dividing by almost nothing.
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0:F0} times real time", frames / Math.Max(0.001, clock.Elapsed.TotalSeconds)));
        Console.WriteLine($"{games} games, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Makes the level the one that the scene's loader starts: from the bundle, or as the editor's play-test of a folder's file.</summary>
    private static void Choose(int level, string? from)
    {
        LevelLoadController.CurrentLevel = LevelLoadController.LoadedLevelNum = level;
        // Set for every game, as the field is static and would otherwise keep its last value.
        CreatorFieldAssistant.currentLevel = from != null ? level : -1;
    }

    private static int FallbackMoves() => LevelLoadController.currLevelBalance is { } balance
        ? balance.movesLimit > 0 ? balance.movesLimit : TimedLevelMoves
        : TimedLevelMoves;

    private static IEnumerable<int> Range(string text)
    {
        var parts = text.Split('-');
        var first = int.Parse(parts[0], CultureInfo.InvariantCulture);
        var last = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : first;
        // Both ends are included: 1-9 gives nine numbers and a lone 7 gives one. 5-4 gives none,
        // while 5-3 makes the count negative and throws.
        return Enumerable.Range(first, last - first + 1);
    }
}
