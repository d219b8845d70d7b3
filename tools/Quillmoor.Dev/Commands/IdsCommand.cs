using System.CommandLine;

namespace Quillmoor.Dev;

/// <summary><c>./dev ids</c> brings the save's id tables up to date with the content.</summary>
internal static class IdsCommand
{
    [DevCommand]
    private static Command Ids()
    {
        var command = new Command("ids", "Appends new buildings, skins, shop items and quests to the id tables of the save.");
        command.SetAction(_ => Console.WriteLine($"{IdTables.Update("assets")} names added"));
        return command;
    }
}
