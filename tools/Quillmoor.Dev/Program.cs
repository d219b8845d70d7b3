/*
 * Gathers the commands built by methods marked with DevCommandAttribute, then runs the one the
 * arguments name.
 */
using System.CommandLine;
using Quillmoor.Dev;

var root = new RootCommand("Quillmoor's development tools.");
var commands = Marked.Methods<DevCommandAttribute>().Select(marked => (Command)marked.Method.Invoke(null, null)!);
foreach (var command in commands.OrderBy(command => command.Name))
    root.Add(command);

return root.Parse(args).Invoke();
