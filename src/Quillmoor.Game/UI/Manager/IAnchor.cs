namespace Quillmoor.UI;

/// <summary>A named place on the screen.</summary>
public interface IAnchor
{
    string Id { get; set; }

    Transform Position { get; set; }
}
