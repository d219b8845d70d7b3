namespace Quillmoor.Match3.Board;

/// <summary>The kind of a level, which decides where its file lies and whose progress it counts for.</summary>
public enum Match2Type
{
    Default = 0,
    Area = 1,
    Safe = 2,
    Event = 3,
    Additional = 4,
    Tournament = 5,
}
