/*
 * Starts one server from the command line and keeps the process alive until it is interrupted.
 * Main only describes the options; the work is in the action, which runs once the parsed command
 * is invoked, and whose using declaration disposes the server on the way out.
 */
using System.CommandLine;

namespace Quillmoor.LocalServer;

/// <summary>Runs the server alone, so that several games can share it.</summary>
internal static class Program
{
    private static Task<int> Main(string[] arguments)
    {
        Option<string> data = new("--data") { Description = "Folder of the database.", DefaultValueFactory = _ => "build/server" };
        Option<string> bundles = new("--bundles")
        {
            Description = "Folder of the packed bundles.",
            DefaultValueFactory = _ => "build/content/AssetBundles",
        };
        // An int option that is left out reads as 0, the value by which the server options ask for
        // a free port.
        Option<int> port = new("--port") { Description = "Loopback port; a free one when left out." };
        Option<string> preset = new("--preset") { Description = "A folder under assets/server/presets to serve." };

        RootCommand command = new("Quillmoor's local game server.") { data, bundles, port, preset };
        command.SetAction(async (parsed, interrupted) =>
        {
            using var server = LocalGameServer.Start(new LocalServerOptions(parsed.GetValue(data)!, parsed.GetValue(bundles)!)
            {
                Port = parsed.GetValue(port),
                Preset = parsed.GetValue(preset),
            });
            Console.WriteLine($"Listening. Start the game with: ./play --server {server.Url}");
            // Only the token ends this endless delay. Cancelling is the ordinary way to stop, so
            // its exception is suppressed and the server is still disposed.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        });
        return command.Parse(arguments).InvokeAsync();
    }
}
