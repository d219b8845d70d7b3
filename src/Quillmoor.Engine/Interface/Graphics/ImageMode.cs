namespace Quillmoor.Engine.Interface;

/// <summary>How an image covers its rectangle with its sprite.</summary>
public enum ImageMode
{
    Simple,
    Sliced,
    Tiled,
    Filled,
}
