namespace Quillmoor.Quests;

/// <summary>A story photo with its caption, which shows even while the photo is locked.</summary>
public sealed class UIStoryPhoto : UIJournalItem<StoryPhoto>
{
    public Image photoImage = null!;
    public Label? textElement;
    public SceneObject goLocked = null!;

    public override void UpdateImage()
    {
        photoImage.Enabled = Origin.Unlocked;
        photoImage.Sprite = Origin.Unlocked ? JournalPictures.Of(Origin) : null;
        goLocked.SetActive(!Origin.Unlocked);
        textElement?.Text = Language.Get(Origin.TextKey, Core.Constants.LOCALIZATION_SHEET_JOURNAL);
    }
}
