namespace Quillmoor.Tools;

/// <summary>What a tool does to the thing it places: flip it, always put it, or always take it away.</summary>
public enum CreatorActionType
{
    Toggle = 0,
    Add = 1,
    Remove = 2,
}
