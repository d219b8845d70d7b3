/*
 * Draws a friend's portrait and name each time an entry is bound, through the base class's
 * OnOriginSet.
 */
namespace Quillmoor.Quests;

/// <summary>A friend's portrait and name.</summary>
public sealed class UIJournalFriend : UIJournalItem<JournalFriend>
{
    public Image photoImage = null!;
    public Label textElement = null!;

    public override void UpdateImage()
    {
        photoImage.Sprite = JournalPictures.Of(Origin);
        textElement.Text = Origin.CurrentName;
    }
}
