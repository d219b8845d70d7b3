namespace Quillmoor.Quests;

/// <summary>The journal's page of story photos.</summary>
public sealed class UIStoryPhotosContainer : UIJournalPage<UIStoryPhoto, StoryPhoto>
{
    protected override IEnumerable<StoryPhoto> Entries => Journal.GetAllStoryPhotos();

    public override string GetKey(StoryPhoto origin) => origin.Id;
}
