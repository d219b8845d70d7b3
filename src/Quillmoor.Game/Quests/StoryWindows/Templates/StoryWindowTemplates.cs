using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Quests;

/// <summary>A letter of the story on its paper, and the picture of a finished location that the player may share.</summary>
internal static class StoryWindowTemplates
{
    private const float PaperWidth = 1100;
    private const float PaperHeight = 820;
    private const float FlourishWidth = 190;

    /// <summary>How far the right half's star is drawn back over the left half's: twice its distance from the flourish's end.</summary>
    private const float FlourishStarOverlap = 28;

    [Template(WindowsPath + WINDOW_LETTER)]
    private static UILetterWindow Letter() => Popup<UILetterWindow>(WINDOW_LETTER, window =>
    {
        var paper = Paper().Hidden();
        window.letterSpawner = paper.SceneObject;
        return Stack(PaperWidth, PaperHeight,
            paper,
            Layer("Paper").Into(out window.letterRoot),
            Column(
                    Heading().Named("LetterTitle").InSize(52).Wide(820).Into(out window.title),
                    Rule(),
                    Paragraph(null, 820).Named("LetterText").InSize(36).Into(out window.description))
                .Spaced(20).At(Alignment.UpperCenter, 0, -110)).Named("Letter");
    });

    /// <summary>The rule under the title: two halves of the heading flourish whose stars meet in the middle as one.</summary>
    private static RowLayout Rule() =>
        Row(Plate("ui/flourish").Sized(FlourishWidth, 24), Plate("ui/flourish").Sized(FlourishWidth, 24).Mirrored()).Spaced(-FlourishStarOverlap);

    /// <summary>The paper that the window copies at each opening, kept switched off; its button closes the letter.</summary>
    private static LayoutRect Paper() =>
        Layer("LetterPaper",
            Picture("journal/letter", PaperWidth, PaperHeight).Stretched(),
            Button.Main("Ok", null).Named("LetterOk").Sized(300, 110).At(Alignment.LowerCenter, 0, 70));

    [Template(WindowsPath + POPUP_LOCATION_SCREEN)]
    private static UILocationScreenshotPopup LocationScreen() => Popup<UILocationScreenshotPopup>(POPUP_LOCATION_SCREEN, popup =>
    {
        var reveal = new SoftMaskAnimator { _maskDuration = DevelopSeconds, _maskSet = Developing(), _appearingSet = Settling() };
        return Frame(
            Ribbon("Journal:Screenshot.Title"),
            Stack(960, 560,
                Plate("journal/photo-frame").Stretched().Into(out reveal._finalImage),
                Picture(null, 900, 500).Named("Screenshot").Into(out popup.mailImage).Into(out reveal._maskedImage)
                    .With(popup.picture = new ImageSpritePreloadable { _bundleName = Constants.UI_BUNDLE_NAME, _loadAssetVariant = true }, reveal),
                Picture("journal/photo-reveal", 900, 500).Named("DevelopShape").Into(out reveal._maskPreloadableImage),
                Picture("journal/tape", 170, 56).CenteredOn(Alignment.UpperLeft, 60, -10).Turned(20),
                Picture("journal/tape", 170, 56).CenteredOn(Alignment.UpperRight, -60, -10).Turned(-20)).Turned(-1.5f),
            Row(
                Button.Secondary("Journal:Screenshot.Share", popup.OnShareButtonClick).Named("Share").Sized(320, 120),
                Button.Main("Journal:Screenshot.Continue", popup.OnContinueButtonClick).Named("Continue").Sized(320, 120)).Spaced(40));
    }).With(new PreloadOnWindowOpen());

    /// <summary>The photo develops as the window opens: it comes up through a soft shape from its heart outwards, settling from a little large.</summary>
    private const float DevelopSeconds = 1.4f;

    private static LocalTweenSet Developing() => new()
    {
        Duration = DevelopSeconds,
        ScaleX = Curve.Eased((0, 0.06f), (1, 0)),
        ScaleY = Curve.Eased((0, 0.06f), (1, 0)),
    };

    /// <summary>The frame gives a little as the photo is laid in it.</summary>
    private static LocalTweenSet Settling() => new()
    {
        Duration = 0.45f,
        ScaleX = Curve.Smooth((0, 0), (0.4f, 0.03f), (1, 0)),
        ScaleY = Curve.Smooth((0, 0), (0.4f, 0.03f), (1, 0)),
    };
}
