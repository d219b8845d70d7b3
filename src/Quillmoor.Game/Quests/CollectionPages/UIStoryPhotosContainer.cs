namespace Quillmoor.Quests;

/// <summary>The journal's page of story photos, in the story's order; it opens on the newest photo taken.</summary>
public sealed class UIStoryPhotosContainer : UIJournalPage<UIStoryPhoto, StoryPhoto>
{
    protected override IEnumerable<StoryPhoto> Entries => Journal.GetAllStoryPhotos();

    public override string GetKey(StoryPhoto origin) => origin.Id;

    /// <summary>Shows the newest photo taken, which a chapter's end sends the player here to see, where the page opened at its top.</summary>
    public override void UpdateContainer()
    {
        base.UpdateContainer();
        // Once the page is shown and laid out: the tab tells of its switch before the page comes up, so while it is still off.
        Later.UntilDestroyed(this, 0, ShowNewest);
    }

    private void ShowNewest()
    {
        if (Entries.LastOrDefault(photo => photo.Unlocked) is { } newest && SceneObject.GetInChildren<ScrollView>() is { } scroll)
            scroll.VerticalPosition = scroll.PositionShowing(GetByOrigin(newest).LayoutRect).Y;
    }
}
