/*
 * Feeds the shared page logic with the historical photos, keyed by id so that a refresh rebinds
 * existing items.
 */
namespace Quillmoor.Quests;

/// <summary>The journal's page of historical photos.</summary>
public sealed class UIHistoricalPhotosContainer : UIJournalPage<UIHistoricalPhoto, HistoricalPhoto>
{
    protected override IEnumerable<HistoricalPhoto> Entries => Journal.GetAllHistoricalPhotos();

    public override string GetKey(HistoricalPhoto origin) => origin.Id;
}
