namespace Quillmoor.Game;

/// <summary>How far the map camera may go in one chapter.</summary>
public record struct ChapterCameraBounds
{
    public string name;
    public Rect cameraPosition;
}
