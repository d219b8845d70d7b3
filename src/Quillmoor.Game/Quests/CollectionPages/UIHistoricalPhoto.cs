namespace Quillmoor.Quests;

/// <summary>A historical photo: locked, in pieces over a faint print of the whole, or whole.</summary>
public sealed class UIHistoricalPhoto : UIJournalItem<HistoricalPhoto>
{
    public SceneObject goLock = null!;
    public Image imageUnlocked = null!;
    public Image imageFaded = null!;
    public UIPhotoFragmentsContainer fragmentsContainer = null!;

    public override void UpdateImage()
    {
        var isLocked = Origin.IsAllFragmentsLocked();
        var isWhole = !isLocked && Origin.IsAllFragmentsUnlocked();
        goLock.SetActive(isLocked);
        imageUnlocked.SceneObject.SetActive(isWhole);
        fragmentsContainer.elementsRoot.SceneObject.SetActive(!isLocked && !isWhole);
        imageFaded.SceneObject.SetActive(!isLocked && !isWhole);

        if (isWhole)
        {
            imageUnlocked.Sprite = JournalPictures.Historical(Origin.Id, Origin.Id);
            return;
        }

        // The pieces still missing show as a faint print, so that the player sees what there is to find.
        if (!isLocked)
            imageFaded.Sprite = JournalPictures.Historical(Origin.Id, Origin.Id);
        fragmentsContainer.UpdateContainer(Origin.GetUnlockedFragments());
    }
}
