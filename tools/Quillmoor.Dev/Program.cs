using System.CommandLine;
using Quillmoor.Dev;

var root = new RootCommand("Quillmoor's development tools.");
foreach (var command in Marked.Methods<DevCommandAttribute>().Select(marked => (Command)marked.Method.Invoke(null, null)!).OrderBy(c => c.Name))
{
    root.Add(command);
}

return root.Parse(args).Invoke();
