/*
 * Lays out the practice video window and registers it under the window path and id. Building it
 * fills the countdown and progress fields, which UIPracticeVideoWindow updates as it plays, so
 * both must be set here before Play is called.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Ads;

/// <summary>The practice video: the ranch behind bobbing chips, plainly labelled, with a countdown and a close button.</summary>
internal static class PracticeVideoTemplate
{
    /// <summary>
    /// Each name completes a "board/chip-" picture path, and its position sets the pulse, from 0.06
    /// for the pumpkin to 0.16 for the watermelon.
    /// </summary>
    private static readonly string[] Chips = ["pumpkin", "barrel", "tomato", "eggplant", "cheese", "watermelon"];

    [Template(WindowsPath + UIPracticeVideoWindow.Id)]
    private static UIPracticeVideoWindow Build() => Window<UIPracticeVideoWindow>(UIPracticeVideoWindow.Id, video =>
    [
        Scenery("board/background-ranch"),
        Backdrop(),
        Column(
            Stack(900, 200, Ribbon("PracticeVideo.Title", 900)),
            Row(Chips.Select((chip, index) => Icon($"board/chip-{chip}", 150).Pulsing(0.06f + index * 0.02f))).Spaced(30),
            DarkPlate(Paragraph("PracticeVideo.Text", 900).Tinted(Color.White)),
            Row(Icon("icons/video-ad", 110), Number("5").InSize(110).Into(out video._countdown)).Spaced(30),
            ProgressBar(900).Into(out video._progress)).Spaced(36),
        Button.Close(video.OnCloseClick).At(Alignment.UpperRight, -40, -40),
    ]).AtDepth(WindowDepth.Alert).Silent();
}
