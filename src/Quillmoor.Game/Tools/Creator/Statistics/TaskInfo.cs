namespace Quillmoor.Tools;

/// <summary>A goal of a level: what to collect, and how many.</summary>
public sealed record TaskInfo(int ID, int Count);
