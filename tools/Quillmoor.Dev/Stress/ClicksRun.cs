/*
 * Gives a bare "clicks" command with an empty description and no action.
 */
using System.CommandLine;

namespace Quillmoor.Dev;

internal static class ClicksRun
{
    public static Command Command() => new("clicks", "");
}
