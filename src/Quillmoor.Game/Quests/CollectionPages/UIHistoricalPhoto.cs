namespace Quillmoor.Quests;

/// <summary>A historical photo: locked, in pieces, or whole.</summary>
public sealed class UIHistoricalPhoto : UIJournalItem<HistoricalPhoto>
{
    public SceneObject goLock = null!;
    public Image imageUnlocked = null!;
    public UIPhotoFragmentsContainer fragmentsContainer = null!;

    public override void UpdateImage()
    {
        var isLocked = Origin.IsAllFragmentsLocked();
        var isWhole = !isLocked && Origin.IsAllFragmentsUnlocked();
        goLock.SetActive(isLocked);
        imageUnlocked.SceneObject.SetActive(isWhole);
        fragmentsContainer.elementsRoot.SceneObject.SetActive(!isLocked && !isWhole);

        if (isWhole)
            imageUnlocked.Sprite = JournalPictures.Historical(Origin.Id, Origin.Id);
        else
            fragmentsContainer.UpdateContainer(Origin.GetUnlockedFragments());
    }
}
