using static Quillmoor.UI.Kit;

namespace Quillmoor.Quests;

/// <summary>The journal's collections, each a page of the book: story photos taped in, historical photos pieced together, and friends.</summary>
internal static class CollectionPageTemplates
{
    private const float PhotoWidth = 300;
    private const float PhotoHeight = 250;

    /// <summary>Room under a photo for its caption in two lines, which a long one in some languages needs.</summary>
    private const float CaptionHeight = 66;
    private const float HistoricalWidth = 600;
    private const float HistoricalHeight = 400;

    private static readonly Color FadedPrint = Color.White.WithAlpha(0.28f);
    private const float FrameMargin = 44;
    private const float FriendSize = 190;

    public static UIStoryPhotosContainer StoryPhotos(float width, float height) =>
        ListOf<UIStoryPhotosContainer, UIStoryPhoto, StoryPhoto>(
            Scroll(width, height, Grid(2, PhotoWidth, PhotoHeight + CaptionHeight + 14)), StoryPhoto());

    public static UIHistoricalPhotosContainer HistoricalPhotos(float width, float height) =>
        ListOf<UIHistoricalPhotosContainer, UIHistoricalPhoto, HistoricalPhoto>(Scroll(width, height, Column().Spaced(30)), HistoricalPhoto());

    public static UIJournalFriendsContainer Friends(float width, float height) =>
        ListOf<UIJournalFriendsContainer, UIJournalFriend, JournalFriend>(
            Scroll(width, height, Grid(3, FriendSize + 10, FriendSize + 70)), Friend());

    /// <summary>A snapshot in a white frame, taped to the page at a slight tilt; a question mark stands in for one not yet taken.</summary>
    private static UIStoryPhoto StoryPhoto() => Part<UIStoryPhoto>(photo =>
        Column(
            Stack(PhotoWidth, PhotoHeight,
                    Plate("journal/photo-frame").Stretched(),
                    Picture(null, PhotoWidth - 44, PhotoHeight - 44).Into(out photo.photoImage),
                    Stack(PhotoWidth - 44, PhotoHeight - 44, Plate("ui/card").Stretched(), Icon("icons/question", 110))
                        .Named("Locked").Into(out photo.goLocked),
                    Picture("journal/tape", 130, 44).CenteredOn(Alignment.UpperCenter, 0, -4).Turned(-4))
                .Turned(-2),
            Caption().Named("Caption").Sized(PhotoWidth, CaptionHeight).Set(caption => caption.Wrap = true).Into(out photo.textElement)).Spaced(8));

    /// <summary>An old photo: its fragments in their places as they are found, the whole picture once they all are, or a padlock.</summary>
    private static UIHistoricalPhoto HistoricalPhoto() => Part<UIHistoricalPhoto>(photo =>
    {
        var fragments = Part<UIPhotoFragmentsContainer>(list =>
            Layer("Fragments",
                    Layer("Found").Into(out list.elementsRoot),
                    Fragment().Hidden().Into(out list.elementTemplate)));
        photo.fragmentsContainer = fragments;
        return Stack(HistoricalWidth + FrameMargin, HistoricalHeight + FrameMargin,
                Plate("journal/photo-frame").Stretched(),
                Stack(HistoricalWidth, HistoricalHeight, Plate("ui/card").Stretched(),
                    Picture(null, HistoricalWidth, HistoricalHeight).Named("Faded").Tinted(FadedPrint)
                        .Set(print => print.Material = Material.Grey).Hidden().Into(out photo.imageFaded),
                    fragments.Stretched(),
                    Picture(null, HistoricalWidth, HistoricalHeight).Named("Whole").Hidden().Into(out photo.imageUnlocked)),
                // The padlock says what opens it: the photo's pieces come with won levels.
                Column(Icon("icons/lock", 150), Paragraph("Journal:HistoricalPhoto.Locked", HistoricalWidth - 120).InSize(30).Aligned(Alignment.MiddleCenter))
                    .Spaced(8).Named("Lock").Into(out photo.goLock),
                Picture("journal/tape", 150, 50).CenteredOn(Alignment.UpperLeft, 40, -8).Turned(24),
                Picture("journal/tape", 150, 50).CenteredOn(Alignment.UpperRight, -40, -8).Turned(-24))
            .Turned(1.5f);
    });

    private static UIPhotoFragment Fragment() => Part<UIPhotoFragment>(fragment =>
        Icon(null, 100).Named("Fragment").Into(out fragment.fragmentImage).CenteredOn(Alignment.MiddleCenter));

    /// <summary>A friend's portrait, taped in, with the name under it.</summary>
    private static UIJournalFriend Friend() => Part<UIJournalFriend>(friend =>
        Column(
            Stack(FriendSize, FriendSize,
                Plate("journal/photo-frame").Stretched(),
                Icon(null, FriendSize - 34).Into(out friend.photoImage),
                Picture("journal/tape", 96, 32).CenteredOn(Alignment.UpperCenter, 0, -2).Turned(-5)),
            Caption().Named("Name").Wide(FriendSize + 10).Set(name => name.Wrap = true).Into(out friend.textElement)).Spaced(4));
}
