namespace Quillmoor.Events;

/// <summary>A level line, by its kind and key.</summary>
public sealed class Match3EventData
{
    public Match2Type type;
    public string key = "";
}
