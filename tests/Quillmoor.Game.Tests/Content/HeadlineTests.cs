/*
 * Tests the animated headline, which sets a text as one label for each letter. BuildShell puts the
 * template together in code and returns a copy of it under a canvas. The tests call Appear, run
 * three seconds so that the letters come to rest, and then read the text and shape from the labels
 * and their places on the screen.
 */
namespace Quillmoor.Game.Tests.Content;

public sealed class HeadlineTests : GameFixture
{
    /// <summary>
    /// Given to the headline as its width limit and expected back as the measured width.
    /// </summary>
    private const float MostWidth = 600;

    [Fact]
    public void A_long_headline_is_centred_on_an_arc_and_shrunk_to_its_width()
    {
        var shell = BuildShell();
        // Shown first so that the next text has to replace it; letters left behind would turn up
        // in the joined text.
        shell.Appear("Old");
        shell.Appear("Wonderful work!");
        RunSeconds(3);

        var letters = shell.SceneObject.GetAllInChildren<Label>();
        Assert.Equal("Wonderful work!", string.Concat(letters.Select(letter => letter.Text)));
        // "Wonderful" fills indexes 0 to 8, so 9 is the space. The text has 15 characters, which
        // makes 7 the middle one below.
        Assert.True(letters[9].LayoutRect.Size.X > 10, "The space between the words has no width.");
        var (first, middle, last) =
            (letters[0].LayoutRect.ScreenRect(), letters[7].LayoutRect.ScreenRect(), letters[^1].LayoutRect.ScreenRect());
        Assert.Equal(MostWidth, last.XMax - first.X, tolerance: 30f);
        Assert.Equal(Screen.Width / 2f, (first.X + last.XMax) / 2, tolerance: 15f);
        // The arc's curve runs from 0 up to 1 and back to 0, so the middle letter must stand
        // higher than both ends.
        Assert.True(middle.Center.Y > first.Center.Y && middle.Center.Y > last.Center.Y);
    }

    [Fact]
    public void A_headline_shown_again_still_reads_from_left_to_right()
    {
        var shell = BuildShell();
        shell.Appear("Wonder");
        RunSeconds(3);
        var headline = shell.SceneObject.GetAllInChildren<LocalizedAnimatedText>().Single(text => text.SceneObject.IsActive);

        headline.Appear();
        RunSeconds(3);

        // Letters are sorted by their place on the screen, so the joined text is what a reader
        // sees and not the order of the children.
        var letters = headline.SceneObject.GetAllInChildren<Label>().Where(letter => letter.SceneObject.IsActive);
        Assert.Equal("Wonder", string.Concat(letters.OrderBy(letter => letter.LayoutRect.ScreenRect().X).Select(letter => letter.Text)));
    }

    private static LocalizedAnimatedTextShell BuildShell()
    {
        var shell = Templates.BuildAsleep(() =>
        {
            // Wrapping and shrinking are off, so that each label is as wide as its letter and
            // fitting the width is left to the headline.
            var symbol = new Label { FontSize = 120, Wrap = false, ShrinkToFit = false };
            var row = new RowLayout();
            var headline = new LocalizedAnimatedText
            {
                _symbolTemplate = symbol,
                _textGroup = row,
                _appearanceInterval = 0.05f,
                _arcCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
                _arcPosOffsetValue = 80,
                _arcRotationFactor = 0.3f,
                _widthTrhreshold = MostWidth,
            };
            var letter = new SceneObject("Symbol", new LayoutRect())
                .With(symbol, new SizeFitter { FitWidth = true }, new UIAppearingElement());
            var line = new SceneObject("Row", new LayoutRect { Pivot = new Vector2(0, 0.5f) })
                .With(row, new SizeFitter { FitWidth = true });
            return new SceneObject("Shell", new LayoutRect())
                .With(new LocalizedAnimatedTextShell { _template = headline })
                .Holding(new SceneObject("Headline", new LayoutRect()).With(headline, new FadeGroup()).Holding(line.Holding(letter)));
        });
        var canvas = new SceneObject("Canvas", new LayoutRect()).With(new UiCanvas());
        return shell.Copy(canvas.Transform).Require<LocalizedAnimatedTextShell>();
    }
}
