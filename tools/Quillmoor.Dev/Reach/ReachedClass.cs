namespace Quillmoor.Dev;

/// <summary>A class of the game as the coverage count saw it: its folder and main file, its lines, and how many of them ran.</summary>
internal sealed record ReachedClass(string Name, string Folder, string File, int Lines, int Reached);
