using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>A torn piece of a historical photo. Its point is its middle, measured from the photo's.</summary>
public sealed class PhotoFragment(XElement element, string photoId) : JournalEntry(element)
{
    public readonly string HistoricalPhotoId = photoId;
    public readonly string SpriteName = element.Text("sprite") ?? "";
    public readonly FragmentSize Size = new(element.Number("width"), element.Number("height"));
    public readonly int PointX = element.Number("x");
    public readonly int PointY = element.Number("y");
    public readonly bool Rotated = element.Flag("rotated");

    public Sprite? Sprite => JournalPictures.Historical(HistoricalPhotoId, SpriteName);
}
