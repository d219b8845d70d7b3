/*
 * Checks a label from its markup to its pixels: which tags are read, where lines break, how text
 * shrinks, which fonts fill in, and how edited quads and links behave. Most tests put a label on
 * the inherited canvas through Show, then read either its layout values or the picture from
 * Compositor.Capture. Changes to the label need no explicit refresh, since reading a result or
 * capturing brings the layout up to date.
 */
using Quillmoor.Engine.Tests.Interface;

namespace Quillmoor.Engine.Tests.Text;

public class LabelTests : InterfaceTest
{
    /// <summary>
    /// Tag names ignore case, unclosed tags vanish too, and br turns into a line feed. An unknown
    /// tag, or a known one with an unusable value such as a negative size, stays in the text as
    /// typed.
    /// </summary>
    [Theory]
    [InlineData("<color=#922500>Hay <color=red>bale", "Hay bale")]
    [InlineData("<B>a</b><br><size=120%>b</size></color>", "a\nb")]
    [InlineData("<a href='https://example.org/?a=1'>Terms</a>", "Terms")]
    [InlineData("1 < 2 <horse> <color=plaid> <size=-4>", "1 < 2 <horse> <color=plaid> <size=-4>")]
    public void KnownTagsVanishAndTheRestIsShown(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void ClosingATagRestoresTheOuterOneAndLeavesOthersOpen()
    {
        // Closing the inner colour brings back red for "c", while the bold opened inside it stays
        // on because only its own tag can end it.
        var styles = RichText.Parse("<color=#F00>a<color=#0000FF><b>b</color>c", readTags: true).Styles;

        Assert.Equal([(Red, false), (Blue, true), (Red, true)], styles.Select(style => (style.Color!.Value, style.Bold)));
    }

    [Theory]
    [InlineData("mend the old bridge", 200, "mend the |old bridge")]
    [InlineData("one\n\ntwo", 300, "one\n|\n|two")]
    [InlineData("WWWWWW", 110, "WWW|WWW")]
    [InlineData("牧场的家。你好", 150, "牧场的|家。你好")]
    [InlineData("우리 목장에 오세요", 150, "우리 |목장에 |오세요")]
    [InlineData("소를 돌봐 줘", 95, "소를 |돌봐 |줘")]
    [InlineData("欢迎来到我们的牧场", 150, "欢迎来到|我们的|牧场")]
    [InlineData("今やめるとライフをひとつ失います。", 150, "今やめる|とライフ|をひとつ|失い|ます。")]
    [InlineData("一緒に遊びましょう", 150, "一緒に遊|びま|しょう")]
    [InlineData("あいう", 80, "あい|う")]
    [InlineData("設定のゲームサービス", 300, "設定の|ゲームサービス")]
    [InlineData("ほかのプレイヤーID", 300, "ほかの|プレイヤーID")]
    [InlineData("つぎはレベル20です", 250, "つぎは|レベル20です")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string expected)
    {
        var label = Show(text, width, 500);
        // With shrinking on, a narrow box could be met by a smaller font instead of a break.
        label.ShrinkToFit = false;

        // Pairs quads with characters by index, so spaces and line feeds must have quads as well.
        // Characters sharing a baseline form a line, and a break stays at the end of the line it
        // closes, which is why the empty line in "one\n|\n|two" holds just a line feed.
        var lines = label.Quads.ToArray().Zip(text).GroupBy(pair => pair.First.Baseline, pair => pair.Second);

        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Fact]
    public void TextShrinksRatherThanSplitAWordAndReportsWhenEvenThatFails()
    {
        var label = Show("Wassermelone", 150, 200);
        Assert.Equal((1, false), (label.LineCount, label.IsClipped));
        // The lower bound shows that the text shrinks no further than it must; the extra 0.1
        // leaves room for rounding.
        Assert.InRange(label.TextBounds.Width, 145, 150.1f);

        label.LayoutRect.SizeDelta = new Vector2(30, 20);
        Assert.Equal((label.MinFontSize, true), (label.FittedFontSize, label.IsClipped));
    }

    [Fact]
    public void FallbacksCoverOurScriptsAndFollowTheRegion()
    {
        var label = Show("Ранчо 牧場 まきば 목장 \U0010FFFD", 500, 100);
        label.Font = Font.Heading;
        // U+10FFFD is a private use character. As the sole one reported, it shows that the other
        // scripts found a glyph through the fallbacks.
        Assert.Equal("\U0010FFFD", label.MissingGlyphs);

        // These characters share code points between Chinese and Japanese but are drawn
        // differently, so the pictures can differ only by the region's font.
        label.Text = "骨直";
        var chinese = Compositor.Capture().GetPixels();
        Font.Region = CjkRegion.Japanese;
        var japanese = Compositor.Capture().GetPixels();
        // The region is static and would otherwise carry over into later tests.
        Font.Region = default;
        Assert.False(chinese.AsSpan().SequenceEqual(japanese));
    }

    [Fact]
    public void MovedQuadsShowAndLastUntilTheTextReallyChanges()
    {
        var label = Show("I", 300, 100);
        (label.Font, label.FontSize) = (Font.BodyBold, 80);
        label.ResetQuads();
        label.Quads[0].Transform(Matrix3x2.CreateTranslation(0, 150));
        label.ApplyQuads();

        (label.Text, label.Margins, label.Color) = ("I", default, Red);
        // Assigning the same text and margins and a new colour leaves the moved quad in place: it
        // is gone from the centre and shows at 150, now in red.
        var picture = Compositor.Capture();
        Assert.Equal((false, Color.Black, Red), (label.HasChanged, PixelAt(picture, 0, 0), PixelAt(picture, 0, 150)));

        // A different letter lays the text out again, which drops the edit and puts the glyph back
        // at the centre.
        label.Text = "l";
        Assert.Equal((true, Red), (label.HasChanged, PixelAt(Compositor.Capture(), 0, 0)));
    }

    [Fact]
    public void VisibleLimitCountsCharactersNotTagsAndLinksAreFoundUnderThePointer()
    {
        var label = Show("<b><color=#F00>I</color><link=barn>I</link>", 300, 100);
        (label.FontSize, label.VisibleCharacters) = (80, 1);

        var picture = Compositor.Capture();

        Assert.Equal((Red, Color.Black), (PixelAt(picture, -15, 0), PixelAt(picture, 15, 0)));
        // The second letter is hidden by the limit, yet its link is still found at its place.
        Assert.Equal((null, "barn"), (label.LinkAt(At(-15, 0)), label.LinkAt(At(15, 0))));
    }

    private Label Show(string text, float width, float height) =>
        Box(Canvas, width, height, new Label { Text = text }).SceneObject.Require<Label>();
}
