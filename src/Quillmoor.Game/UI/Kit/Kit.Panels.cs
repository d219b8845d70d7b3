namespace Quillmoor.UI;

public static partial class Kit
{
    internal const string CloseButtonName = "Close";

    private const string RibbonName = "Ribbon";
    private const float RibbonAspect = 720f / 160;

    /// <summary>Follows the ribbon's arch: level in the middle, falling to both ends.</summary>
    private static readonly Curve RibbonArch = new(new CurveKey(0, -1, 4, 4), new CurveKey(0.5f, 0), new CurveKey(1, -1, -4, -4));

    /// <summary>
    /// Parchment in a wooden frame, around a column of parts. A <see cref="Ribbon"/> and a close button among them take their own places.
    /// </summary>
    public static ColumnLayout Frame(params IEnumerable<Component> parts)
    {
        var frame = Column(parts).Named("Frame").Spaced(28).Padded(new Insets(84, 80, 84, 84)).Backed("ui/panel");
        var close = frame.Transform.Find(CloseButtonName);
        if (frame.Transform.Find(RibbonName) is LayoutRect ribbon)
        {
            // The ribbon's tails hang over the frame's sides, unless the close button needs the corner.
            frame.SceneObject.GetOrAdd<LayoutHint>().MinWidth = close != null ? ribbon.Size.X + 130 : ribbon.Size.X * 0.82f;
            frame.Padding = frame.Padding with { Top = ribbon.Size.Y * 0.5f + 44 };
            ribbon.MoveToLast();
        }

        close?.MoveToLast();
        return frame;
    }

    /// <summary>A title on a red ribbon, pinned over the top edge of what holds it.</summary>
    public static Image Ribbon(string? key = null, float width = 780)
    {
        var title = Title(key).Outlined(Palette.DarkRed).Filling(0.19f, 0.44f, 0.81f, 0.87f)
            .With(new WrapTextComponent { VertexCurve = RibbonArch, CurveMult = 1.7f * width / 780 });
        return Picture("ui/ribbon", width, width / RibbonAspect).Named(RibbonName).CenteredOn(Alignment.UpperCenter, y: -20).Holding(title);
    }

    /// <summary>A hollow in the parchment, around a row of parts.</summary>
    public static RowLayout Card(params IEnumerable<Component> parts) => Boxed("Card", "ui/card", new Insets(32, 20), parts);

    /// <summary>A card that is chosen, or special.</summary>
    public static RowLayout GoldCard(params IEnumerable<Component> parts) => Boxed("GoldCard", "ui/card-gold", new Insets(32, 22), parts);

    /// <summary>A dark plate, for white text that stands over the scene.</summary>
    public static RowLayout DarkPlate(params IEnumerable<Component> parts) => Boxed("DarkPlate", "ui/plate", new Insets(28, 12), parts);

    /// <summary>A speech bubble or tooltip, whose tail points down.</summary>
    public static RowLayout Bubble(params IEnumerable<Component> parts) => Boxed("Bubble", "ui/bubble", new Insets(38, 30, 38, 38), parts)
        .Holding(Picture("ui/bubble-tail", 64, 48).Named("Tail").CenteredOn(Alignment.LowerCenter, y: -8));

    /// <summary>What a speaker beside it says: a speech bubble whose tail points left, at the speaker.</summary>
    public static RowLayout SpeechBubble(params IEnumerable<Component> parts) => Boxed("Bubble", "ui/bubble", new Insets(38, 30, 38, 38), parts)
        .Holding(Picture("ui/bubble-tail", 64, 48).Named("Tail").Turned(-90).CenteredOn(Alignment.MiddleLeft, x: -8));

    /// <summary>A heading between two ornamental rules.</summary>
    public static RowLayout Section(string? key = null, float ruleWidth = 120) =>
        Row(Plate("ui/flourish").Sized(ruleWidth, 24), Heading(key), Plate("ui/flourish").Sized(ruleWidth, 24).Mirrored()).Spaced(14);

    /// <summary>A counter: the icon overlaps its left end, and a button, if given, its right.</summary>
    public static LayoutRect Pill(Component icon, Label amount, Button? plus = null, float width = 290)
    {
        var pill = Stack(width, 96,
            Capsule("ui/counter-pill").Stretched(new Insets(44, 10, 0, 10)),
            amount.Stretched(new Insets(100, 24, plus == null ? 24 : 70, 28)),
            icon.CenteredOn(Alignment.MiddleLeft, x: 48));
        return (plus == null ? pill : pill.Holding(plus.CenteredOn(Alignment.MiddleRight, x: -34))).Named("Pill");
    }

    /// <summary>A red disc with a count, pinned to a corner of what holds it.</summary>
    public static Image Badge(string text = "", Alignment corner = Alignment.UpperRight)
    {
        var inwards = new Vector2(0.5f - corner.Along(Axis.Horizontal), corner.Along(Axis.Vertical) - 0.5f) * 40;
        return Icon("ui/count-badge", 64).Named("Badge").CenteredOn(corner, inwards.X, inwards.Y)
            .Holding(Number(text).Outlined(Palette.DarkRed).Filling(0.16f, 0.2f, 0.84f, 0.86f));
    }

    /// <summary>A round wooden porthole around an icon.</summary>
    public static Image Porthole(Component icon, float size = 176) =>
        Icon("ui/booster-slot", size).Named("Porthole").Holding(icon.Filling(0.17f, 0.19f, 0.83f, 0.85f));

    private static RowLayout Boxed(string name, string sprite, Insets padding, IEnumerable<Component> parts) =>
        Row(parts).Named(name).Padded(padding).Backed(sprite);
}
