using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Quests;

/// <summary>The story's films over the whole screen: the pictures, the subtitles on a dark band, a play button for the pauses, and skip.</summary>
internal static class VideoTemplates
{
    private const float BandHeight = 190;

    [Template(WindowsPath + WINDOW_PLAY_VIDEO)]
    private static UIFullscreenVideoWindow Video() => Film(WINDOW_PLAY_VIDEO);

    /// <summary>The intro, which holds up the popups queued behind it.</summary>
    [Template(WindowsPath + WINDOW_PLAY_VIDEO_INTRO)]
    private static UIFullscreenVideoWindow IntroVideo() => Film(WINDOW_PLAY_VIDEO_INTRO);

    private static UIFullscreenVideoWindow Film(string id) => Window<UIFullscreenVideoWindow>(id, window =>
    [
        Make("Black", new Image { Color = Color.Black }).Stretched(),
        Make("Picture", new VideoPlayer()).Stretched().Into(out window.videoPlayer),
        Make("Band", new Image { Color = Palette.Ink.WithAlpha(0.62f) }).Stretched().Set(Band).Holding(
            Column(
                    Caption().Named("SubtitleStart").InSize(30).Tinted(Palette.Gold).Into(out window.subtitleStartText),
                    Paragraph(null, 1500).Named("Subtitle").InSize(40).Tinted(Color.White).Aligned(Alignment.MiddleCenter)
                        .Into(out window.subtitleText))
                .Spaced(6).At(Alignment.MiddleCenter)),
        // A film that waits on its picture says that a tap goes on: a play sign alone read as a film that had stalled.
        Button.Round("icons/play", null, 200).Named("PlayVideo").Pulsing(0.06f).At(Alignment.MiddleCenter).Hidden()
            .Holding(Caption("TapToContinue").InSize(40).Outlined(Palette.Ink).Tinted(Color.White).Sized(600, 60)
                .CenteredOn(Alignment.LowerCenter, 0, -50))
            .Into(out window.playButton),
        Button.Secondary("Dialogues:Skip", window.SkipVideo).Named("SkipVideo").Sized(250, 100).At(Alignment.UpperRight, -40, -34),
    ]);

    /// <summary>Lays the band along the bottom of the screen.</summary>
    private static void Band(Image band)
    {
        var rect = band.LayoutRect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, new Vector2(1, 0));
        (rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(0.5f, 0), new Vector2(0, BandHeight), Vector2.Zero);
    }
}
