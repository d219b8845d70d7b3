namespace Quillmoor.UI;

// A key is "Key" for the sheet Common, or "Sheet:Key". A label without a key is filled by code.
public static partial class Kit
{
    private const float ParagraphWidth = 700;
    private const float OutlineWidth = 0.11f;

    /// <summary>One line of large white letters with an outline.</summary>
    public static Label Title(string? key = null) => Line("Title", key, Font.Heading, 60, Color.White).Outlined(Palette.Ink);

    /// <summary>One line of ink on parchment.</summary>
    public static Label Heading(string? key = null) => Line("Heading", key, Font.Heading, 42, Palette.Ink);

    /// <summary>One line of small print.</summary>
    public static Label Caption(string? key = null) => Line("Caption", key, Font.BodyBold, 28, Palette.Ink);

    /// <summary>Running text. It wraps at its width and is as tall as it needs.</summary>
    public static Label Paragraph(string? key = null, float width = ParagraphWidth) =>
        Line("Paragraph", key, Font.Body, 36, Palette.Ink).Wide(width).Set(label => label.Wrap = true);

    /// <summary>White outlined figures. The text is shown as it is, not looked up.</summary>
    public static Label Number(string text = "") => Title().Named("Number").Set(label => label.Text = text);

    /// <summary>Figures in ink, for a pill or a card. The text is shown as it is, not looked up.</summary>
    public static Label Amount(string text = "") => Heading().Named("Amount").Set(label => label.Text = text);

    /// <summary>A clock and the time that is left.</summary>
    public static TimerView Countdown() =>
        Part<TimerView>(timer => Row(Icon("icons/clock", 56), Amount().InSize(36).Into(out timer.timerTextElement)).Spaced(10));

    extension(Label label)
    {
        public Label InSize(float fontSize) => label.Set(_ => label.FontSize = fontSize);

        public Label Aligned(Alignment alignment) => label.Set(_ => label.Alignment = alignment);

        public Label Outlined(Color color)
        {
            label.Outline = new TextOutline(color, OutlineWidth);
            label.Shadow = new TextShadow(color);
            return label;
        }

        /// <summary>Has it follow a text of the sheets, in every language.</summary>
        public Label Localized(string key)
        {
            var colon = key.IndexOf(':');
            return label.With(new TextLocalize { sheetTitle = colon < 0 ? "" : key[..colon], textKey = key[(colon + 1)..] });
        }
    }

    private static Label Line(string name, string? key, Font font, float size, Color color)
    {
        var label = Make(name, new Label { Font = font, FontSize = size, Color = color, Wrap = false }).Fitted();
        return key is null ? label : label.Localized(key);
    }
}
