/*
 * Parses the command line and runs the game in a window until it ends. Main refuses bad usage
 * itself and otherwise invokes Play, which reads the same static options back from the parse
 * result, then builds, launches and runs the host. A start that fails becomes a sentence on the
 * error stream and a non-zero exit code.
 */
using System.CommandLine;
using Quillmoor.Game;

namespace Quillmoor.Desktop;

/// <summary>The game's command line.</summary>
internal static class PlayCommand
{
    private const int CannotStart = 1;
    private const int WrongUsage = 2;

    private static readonly Option<string> Data = new("--data") { Description = "The folder for the save", HelpName = "DIR" };
    private static readonly Option<string> Server =
        new("--server") { Description = "A game server in place of the built-in one", HelpName = "URL" };
    private static readonly Option<bool> Cheats = new("--cheats") { Description = "Offers the cheat panel" };
    private static readonly Option<string> Link = new("--link") { Description = "A deep link to start with", HelpName = "URL" };

    /// <summary>
    /// The folder may be left out, so presence and value are read apart in Play: a bare --editor
    /// still opens the editor, with a null folder.
    /// </summary>
    private static readonly Option<string> Editor = new("--editor")
    {
        Description = "Opens the level editor, on a folder of levels or on the game's own",
        HelpName = "DIR",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private static int Main(string[] arguments)
    {
        var command = new RootCommand("Quillmoor: clear the puzzles, restore the ranch.") { Data, Server, Editor, Cheats, Link };
        command.SetAction(Play);
        // The scheme needs a test of its own: localhost:8080 parses as an absolute address, with
        // localhost as its scheme.
        Server.Validators.Add(given =>
        {
            if (!Uri.TryCreate(given.GetValueOrDefault<string>(), UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
                given.AddError("--server takes an address that begins with http:// or https://.");
        });

        var parsed = command.Parse(arguments);
        return parsed.Errors is [var error, ..] ? Refuse(error.Message, WrongUsage) : parsed.Invoke();
    }

    private static int Play(ParseResult parsed)
    {
        Log.Failed += entry => Console.Error.WriteLine(entry.Kind == LogKind.Exception ? entry.Stack : entry.Text);
        try
        {
            var options = new LaunchOptions
            {
                ServerUrl = parsed.GetValue(Server)?.TrimEnd('/'),
                Editor = parsed.GetResult(Editor) is not null,
                EditorLevelsFolder = parsed.GetValue(Editor),
                Cheats = parsed.GetValue(Cheats),
                DeepLink = parsed.GetValue(Link),
            };
            // Matches the test in Launch, which would only dispose of a local server started
            // beside another server or the editor.
            using var host = new WindowHost(parsed.GetValue(Data) ?? DataFolder.DefaultLocation, TimeProvider.System,
                ownServer: options is { ServerUrl: null, Editor: false });
            host.Launch(options);
            host.Run();
            return 0;
        }
        catch (StartException refusal)
        {
            return Refuse(refusal.Message, CannotStart);
        }
        catch (Exception failure) when (failure.GetBaseException() is DllNotFoundException missing)
        {
            // The loader's exception can arrive wrapped, as in a TypeInitializationException, so
            // the filter looks at the innermost cause; failures of other kinds pass this catch by.
            return Refuse(NativeLibraries.Refusal(missing).Message, CannotStart);
        }
    }

    private static int Refuse(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
