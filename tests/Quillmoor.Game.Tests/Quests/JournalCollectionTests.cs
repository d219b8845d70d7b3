/*
 * Checks the journal's collections against one small XML text, which Journal() parses anew at each
 * call. One test reads the locked starting state, one unlocks a photo's fragments step by step,
 * and one passes unlocks through a JournalData record into a second journal, as a restart would.
 * No journal is shared between the tests, so an unlock made in one cannot show in another.
 */
namespace Quillmoor.Game.Tests.Quests;

/// <summary>The journal's collections as their content gives them, and the unlocks that the save keeps.</summary>
public sealed class JournalCollectionTests : GameFixture
{
    /// <summary>
    /// The assertions below repeat these ids, numbers and their order, so a change here must be
    /// made there too. The photo without fragments has to stay last, since a test reaches it with
    /// Last().
    /// </summary>
    private const string Content = """
        <journal>
          <storyphotos><storyphoto id="Arrival" text="StoryPhoto.Arrival" /><storyphoto id="Bridge" text="StoryPhoto.Bridge" /></storyphotos>
          <friends><friend id="Vodivo" sprite="vodivo" lockedSprite="unknown" /><friend id="Tobin" sprite="tobin" lockedSprite="unknown" /></friends>
          <historicalphotos>
            <historicalphoto id="Old"><fragment id="A" sprite="A" x="-10" y="5" /><fragment id="B" sprite="B" /></historicalphoto>
            <historicalphoto id="Empty" />
          </historicalphotos>
          <animalareas><animalarea id="HenYard" sprite="hens" lockedSprite="hens-locked" levels="5" /></animalareas>
        </journal>
        """;

    private static JournalController Journal() => new(Content);

    [Fact]
    public void The_content_gives_every_collection_in_its_order_with_everything_locked()
    {
        var journal = Journal();

        Assert.Equal(["Arrival", "Bridge"], journal.GetAllStoryPhotos().Select(photo => photo.Id));
        Assert.Equal(["Vodivo", "Tobin"], journal.GetAllJournalFriends().Select(friend => friend.Id));
        Assert.Equal(("unknown", 5), (journal.GetAllJournalFriends().First().CurrentSpriteName, journal.GetAllJournalAnimalAreas().Single().MaxLevels));
        var old = journal.GetAllHistoricalPhotos().First();
        Assert.Equal((-10, 5, "Old"), (old.fragments[0].PointX, old.fragments[0].PointY, old.fragments[0].HistoricalPhotoId));
        Assert.Empty(journal.GetUnlockedStoryPhotos());
    }

    [Fact]
    public void A_photo_without_fragments_counts_as_locked_and_whole_and_the_random_fragment_is_always_a_locked_one()
    {
        var journal = Journal();
        var (old, empty) = (journal.GetAllHistoricalPhotos().First(), journal.GetAllHistoricalPhotos().Last());
        // With no fragments, "all locked" and "all unlocked" are both true, as a check over an
        // empty set is.
        Assert.True(empty.IsAllFragmentsLocked() && empty.IsAllFragmentsUnlocked());

        journal.UnlockPhotoFragment(old.fragments[0]);
        // With A unlocked, B is the one locked fragment left in the whole content, so the random
        // pick has a single possible answer.
        Assert.Equal("B", journal.GetRandomPhotoFragment()?.Id);
        Assert.False(old.IsAllFragmentsLocked() || old.IsAllFragmentsUnlocked());

        journal.UnlockPhotoFragment(old.fragments[1]);
        Assert.Null(journal.GetRandomPhotoFragment());
        Assert.True(old.IsAllFragmentsUnlocked());
    }

    [Fact]
    public void The_save_record_brings_back_every_unlock_into_a_new_journal_and_passes_over_ids_that_name_nothing()
    {
        var played = Journal();
        played.UnlockStoryPhoto("Bridge");
        played.UnlockStoryPhoto("NoSuchPhoto");
        played.UnlockJournalFriend("Tobin");
        played.UnlockAnimalArea("HenYard");
        played.UnlockPhotoFragment(played.GetAllHistoricalPhotos().First().fragments[1]);
        var record = new JournalData();
        record.CopyFrom(played);
        // The id goes straight into the record after CopyFrom, so that CopyTo meets a friend that
        // the content does not hold and has to pass over it without throwing.
        record.friends.Add("Gone");

        var restarted = Journal();
        record.CopyTo(restarted);

        Assert.Equal(["Bridge"], restarted.GetUnlockedStoryPhotos().Select(photo => photo.Id));
        Assert.Equal([false, true], restarted.GetAllJournalFriends().Select(friend => friend.Unlocked));
        Assert.True(restarted.GetAllJournalAnimalAreas().Single().Unlocked);
        Assert.Equal(["B"], restarted.GetAllHistoricalPhotos().First().GetUnlockedFragments().Select(fragment => fragment.Id));
        // The record has a key just for the photo with an unlocked fragment: "Empty" gets none.
        Assert.Equal(["Old"], record.fragmentsByPhoto.Keys);
    }
}
