/*
 * Builds two sample windows out of the interface kit's parts and pictures each, without any game
 * state behind them. InterfaceKit runs each builder through Templates.BuildAsleep, has the main
 * controller load the result under the UI root, then opens it and takes the picture. The builders
 * are nested kit calls; Entry supplies the rows of a list and Says writes the sample texts.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Dev;

/// <summary>One of each part of the interface kit, to judge a change of style by.</summary>
internal static class KitCard
{
    [Shot]
    private static void InterfaceKit(Player player)
    {
        Launcher.Prepare();
        // A further sample needs only its builder added here. Controls goes first and brings the
        // scenery; Prize has none of its own.
        foreach (var build in new Func<UIBaseWindow>[] { Controls, Prize })
        {
            var window = UIMainController.Instance.LoadWindowByTemplate(Templates.BuildAsleep(build), attachToUIRoot: true);
            window.OpenWindow();
            player.Wait(1);
            // The picture is named by the window's nameId, so two samples must not share one.
            player.Picture($"ui/{window.nameId}");
        }
    }

    /// <summary>
    /// States are set by hand to show parts in use: switches on, one button disabled, and a bar at
    /// 0.06 to agree with its "3 / 50". The five entries overflow the list on purpose of scrolling:
    /// portholes of 96 with four gaps of 12 already come to 528, against a height of 330.
    /// </summary>
    private static UISimpleWindow Controls() => Hud<UISimpleWindow>("kit-controls", _ =>
    [
        Scenery("board/background-ranch"),
        Row(
            Pill(Icon("ui/heart").Holding(Number("5").InSize(48)), Amount("12m 5s"), Button.Plus(null)),
            Pill(Icon("ui/coin"), Amount("2,450"), Button.Plus(null)),
            Pill(Icon("ui/star"), Amount("7"), width: 230)).At(Alignment.UpperLeft, 30, -20),
        Frame(
            Ribbon(width: 440).Says("Level 27"),
            Section(ruleWidth: 50).Says("Goals"),
            Card(Icon("board/chip-pumpkin", 84), Number("14")).Sized(240, 116),
            GoldCard(Icon("board/crate", 84), Icon("ui/check", 64)).Sized(240, 116)).Padded(new Insets(60, 90, 60, 70))
            .At(Alignment.MiddleLeft, x: 50, y: 20),
        Frame(
            Tabs(Tab(null).Says("Friends"), Tab(null).Says("Letters")),
            Scroll(760, 330, Column(Enumerable.Range(1, 5).Select(Entry)).Spaced(12)),
            Row(
                Switch().Set(toggle => toggle.IsOn = true),
                CheckBox().Set(box => box.IsOn = true),
                ValueSlider(400).Set(bar => bar.Value = 0.4f)),
            Row(TextField(width: 420).Says("Your name"), Choice(300).Set(choice => choice.SetOptions("Pumpkin", "Tomato"))),
            ProgressBar(700, Number("3 / 50").InSize(34)).Set(bar => bar.Value = 0.06f)).CenteredOn(Alignment.MiddleCenter, y: -40),
        Column(
            Bubble(Paragraph(width: 300).Says("The bridge needs a few new planks.")),
            DarkPlate(Icon("icons/clock", 56), Number("2h 14m").InSize(40)),
            Row(Button.Round("icons/gear", null), Button.Of(Icon("ui/button-next", 128), null)),
            Button.Price(null, Title().Says("Buy"), Icon("ui/coin", 64), Number("1,900")),
            Button.Gold(null, null).Says("Free gift"),
            Button.Main(null, null).Says("Not now").Set(button => button.Interactable = false)).At(Alignment.MiddleRight, x: -50),
        Button.Of(Porthole(Icon("map/journal"), 200), null).Holding(Badge("3")).At(Alignment.LowerLeft, 36, 36),
    ]);

    /// <summary>
    /// The card appears after a delay of 0.3, well within the second that InterfaceKit waits before
    /// its picture.
    /// </summary>
    private static UISimpleWindow Prize() => Popup<UISimpleWindow>("kit-prize", _ =>
        Frame(
            Ribbon(width: 940).Says("Level Complete!"),
            Showcase(Icon("ui/star", 340)),
            Paragraph(width: 560).Says("Cleared with 4 moves to spare!"),
            Card(Icon("icons/coins-2", 110), Number("+120").InSize(72)).Appearing(delay: 0.3f),
            Button.Main(null, null).Says("Continue")));

    /// <summary>
    /// The fixed width of the name keeps the Send buttons in line from row to row.
    /// </summary>
    private static RowLayout Entry(int number) => Card(
        Porthole(Icon("ui/booster-lasso"), 96),
        Heading().Says($"Neighbour {number}").Wide(340).Aligned(Alignment.MiddleLeft),
        Button.Secondary(null, null).Says("Send").Sized(200, 84));

    /// <summary>
    /// Returns the part in its own type, so a chain can go on with that type's members, as "Not
    /// now" does when it sets Interactable. The part must have a label for Into to hand over.
    /// </summary>
    private static T Says<T>(this T part, string text) where T : Component
    {
        part.Into(out Label label);
        label.Text = text;
        return part;
    }
}
