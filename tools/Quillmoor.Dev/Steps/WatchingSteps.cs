/*
 * Turns lines of a script into waits, checks and printouts. Most steps hand straight over to the
 * player; "expect", "expect no" and "expect text" judge the screen as it is at that moment and
 * fail through Require. The steps marked BeforeLaunch set preferences, the log or the expected
 * errors, not the screen.
 */
namespace Quillmoor.Dev;

/// <summary>Steps that wait, look and check.</summary>
internal static class WatchingSteps
{
    [Step("wait", "Lets the game run.")]
    private static void Wait(Player player, float seconds) => player.Wait(seconds);

    [Step("wait frames", "Lets the game run for so many frames.")]
    private static void WaitFrames(Player player, int count) => player.Frames(count);

    [Step("wait until", "Waits until the target is on the screen.")]
    private static void WaitUntil(Player player, string target, float seconds = Player.Patience) => player.WaitFor(target, seconds);

    [Step("wait gone", "Waits until the target is off the screen.")]
    private static void WaitGone(Player player, string target, float seconds = Player.Patience) => player.WaitUntilGone(target, seconds);

    [Step("expect", "The target is on the screen now.")]
    private static void Expect(Player player, string target) => Require(player.Sees(target), $"\"{target}\" is not on the screen");

    [Step("expect no", "The target is not on the screen now.")]
    private static void ExpectNo(Player player, string target) => Require(!player.Sees(target), $"\"{target}\" is on the screen");

    [Step("expect text", "A label on or under the target reads exactly so.")]
    private static void ExpectText(Player player, string target, string text)
    {
        var texts = new Target(target).Texts().ToList();
        // One label among several is enough, but it must match whole and with its case: "Play" is
        // not found in [Play now].
        Require(texts.Contains(text), $"\"{target}\" reads [{string.Join(", ", texts)}]");
    }

    /// <summary>
    /// Unlike "expect", this one waits, so the request to close may still be on its way when the
    /// step begins.
    /// </summary>
    [Step("expect quit", "The game has asked to close.")]
    private static void ExpectQuit(Player player) => player.WaitUntil(() => player.Game.WantsToQuit, "the game to quit");

    [Step("expect-error", "From here on, logged errors that contain the text are in order, and one must come.", BeforeLaunch = true)]
    private static void ExpectError(Player player, string text) => player.Errors.Expect(text);

    [Step("picture", "Saves the screen as a PNG.")]
    private static void Picture(Player player, string name) => player.Picture(name);

    [Step("list", "Prints the texts and the clickable things on the screen; with a filter, everything whose path contains it.")]
    private static void List(Player player, string? filter = null)
    {
        foreach (var sight in Sight.All())
        {
            var isClickable = sight.Source.SceneObject.Get<IClickHandler>() is not null;
            var (center, path) = (sight.Area.Center, sight.Transform.Path);
            // The height is measured from the opposite edge to the game's own y: on a screen 1080
            // high, a centre at y 1000 prints as 80.
            var (place, quote) = ($"{center.X:0},{Screen.Height - center.Y:0}", sight.Text is { } text ? $" \"{text}\"" : "");
            // Without a filter, a sight needs a click handler or a text that is not empty; with
            // one, only its path counts, so things with neither are listed too.
            if (filter is null ? isClickable || sight.Text is { Length: > 0 } : path.Contains(filter, StringComparison.OrdinalIgnoreCase))
                Console.WriteLine($"{place,-10} {path}{quote}");
        }
    }

    [Step("show log", "Prints the game's log from here on, with the game's log switched on as the cheat panel does.", BeforeLaunch = true)]
    private static void ShowLog(Player player)
    {
        // A shipped game keeps its log off, and a game started with it off would print only its errors, which fail the run anyway.
        Preferences.SetInt(GeneralSettings.LogSwitches[0], 1);
        // In a game that is already running the log is switched directly as well, not only through
        // the preference.
        if (player.HasLaunched)
            (Log.IsEnabled, Log.Filter) = (true, LogKind.Info);
        Log.Written += entry => Console.WriteLine($"{entry.Kind}: {entry.Text}");
    }

    [Step("with logs", "Starts the game with every log of the cheat page on: its own log file, and each outside service's.", BeforeLaunch = true)]
    private static void WithLogs(Player player)
    {
        // Only preferences are written here, and nothing is switched in a running game, unlike in
        // ShowLog, which also sets just the first of these switches.
        foreach (var key in GeneralSettings.LogSwitches)
            Preferences.SetInt(key, 1);
    }

    /// <summary>
    /// Fails the step with the given message; callers build that message even when the check holds.
    /// </summary>
    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new StepFailedException(otherwise);
    }
}
