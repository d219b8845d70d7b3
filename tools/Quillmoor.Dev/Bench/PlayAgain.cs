/*
 * Hands a bash script the path of the launcher and returns what it printed, as lines that the
 * bench report can read.
 */
using System.Diagnostics;

namespace Quillmoor.Dev;

/// <summary>Opens the game twice with <c>./play</c> on a virtual display, and times each until its window shows.</summary>
internal static class PlayAgain
{
    /// <summary>
    /// $0 is the launcher's path. Both runs share one data folder, so the second finds what the
    /// first left there. Waiting for the killed game keeps its window from answering the next
    /// search. If no window shows within 600 seconds, that figure is not printed.
    /// </summary>
    private const string Script = """
        set -u
        data=$(mktemp -d)
        measure() {
          start=$(date +%s%N)
          "$0" --data "$data" > /dev/null 2>&1 &
          game=$!
          if timeout 600 xdotool search --sync --name '^Quillmoor$' > /dev/null; then
            echo "$1 $(( ($(date +%s%N) - start) / 1000000 ))"
          fi
          kill "$game"
          wait "$game"
        }
        measure play_first_ms
        measure play_again_ms
        rm -rf "$data"
        """;

    public static string Measure()
    {
        var play = FindPlay();
        var start = new ProcessStartInfo("bash", ["-c", Script, play]).OnVirtualDisplay();
        return DevProcess.Collect(start).Output;
    }

    private static string FindPlay()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var play = Path.Combine(folder.FullName, "play");
            if (File.Exists(play))
                return play;
        }

        throw new FileNotFoundException("./play is not to be found.");
    }
}
