namespace Quillmoor.UI;

// The parts that celebrate: a headline whose letters rise along an arc, and a burst of confetti.
public static partial class Kit
{
    private const float HeadlineSize = 110;
    private const float HeadlineLetterGap = 0.04f;
    private const float HeadlineRise = 36;
    private const float HeadlineTilt = 0.25f;

    /// <summary>
    /// A headline that code shows with <see cref="LocalizedAnimatedTextShell.Appear"/>; it shrinks to the width. Its arc rises with its
    /// size.
    /// </summary>
    public static LocalizedAnimatedTextShell Headline(float width = 1200, float size = HeadlineSize)
    {
        var symbol = new Label { Font = Font.Heading, FontSize = size, Color = Color.White, Wrap = false, ShrinkToFit = false };
        var row = new RowLayout();
        var headline = new LocalizedAnimatedText
        {
            _symbolTemplate = symbol,
            _textGroup = row,
            _appearanceInterval = HeadlineLetterGap,
            _arcCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
            _arcPosOffsetValue = HeadlineRise * size / HeadlineSize,
            _arcRotationFactor = HeadlineTilt,
            _widthTrhreshold = width,
        };
        var letter = new SceneObject("Symbol", new LayoutRect())
            .With(symbol.Outlined(Palette.Ink), new SizeFitter { FitWidth = true, FitHeight = true }, new UIAppearingElement());
        var line = new SceneObject("Row", new LayoutRect { Pivot = new Vector2(0, 0.5f) }).With(row, new SizeFitter { FitWidth = true });
        var holder = new SceneObject("Headline", new LayoutRect()).With(headline, new FadeGroup()).Holding(line.Holding(letter));
        return Make("Headline", new LocalizedAnimatedTextShell { _template = headline }).Sized(width, size * 1.6f)
            .Holding(holder.Transform);
    }

    /// <summary>Confetti and streamers that burst up and flutter down when played.</summary>
    public static ParticleEmitter Confetti(float width = 1400) => Make("Confetti", new ParticleEmitter
    {
        Sprites = [Art.Sprite("effects/confetti"), Art.Sprite("effects/streamer")],
        Colors = [Palette.Gold, Color.Hex(0x5DB52B), Color.Hex(0x2F9BDB), Palette.Warning, Color.White],
        PlaysOnEnable = false,
        Burst = 90,
        Duration = 0.6f,
        Rate = 60,
        Lifetime = (1.6f, 2.6f),
        Speed = (1000, 1700),
        Size = (22, 40),
        Direction = (60, 120),
        Spin = (-360, 360),
        Rotation = (0, 360),
        Area = new Vector2(width, 0),
        Gravity = 900,
        Drag = 1.2f,
    });
}
