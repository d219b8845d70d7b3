/*
 * Builds the winter line's three windows and its map icon, each as a tree of Kit elements
 * registered under the path in its Template attribute. While a tree is built, Into stores the
 * elements that change later in the popup's fields, and the buttons are bound to the popup's own
 * methods, so the window classes work on these references and do no layout. Main calls Snowflake
 * once for each milestone place, and Start calls State once for each of its two texts. The names
 * given by Named matter where State looks an element up by its name.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Events;

/// <summary>The winter line's windows: its row of snowflakes, its greeting or how to open it, how it works, and its icon on the map.</summary>
internal static class NewYearTemplates
{
    /// <summary>
    /// UINewYearPopup.RefreshWindow pairs snowflakes and milestones by index and stops at the
    /// shorter list. With 5 milestones the fifth gets no snowflake; with 3 the fourth snowflake is
    /// never given data.
    /// </summary>
    private const int Snowflakes = 4;
    /// <summary>
    /// The 20 added to it makes a product's place 116 square, and the products row is 116 tall to
    /// match, so both uses must change together.
    /// </summary>
    private const float ProductSize = 96;

    /// <summary>
    /// Set runs on the finished row, so the snowflakes made inside it can be collected there. The
    /// cheat row starts hidden until RefreshWindow decides by the settings, and the hidden "Place"
    /// is only a pattern that UISnowflake copies for each product.
    /// </summary>
    [Template(WindowsPath + NEW_YEAR_MAIN_POPUP)]
    private static UINewYearPopup Main() => Popup<UINewYearPopup>(NEW_YEAR_MAIN_POPUP, popup =>
        Frame(
            Ribbon("Events:NewYear.Title"),
            Button.Close(popup.CloseWindow),
            Button.Round("icons/info", popup.OpenInfoPopup, 96).Named("Info").At(Alignment.UpperLeft, 30, -30),
            Column(
                    Paragraph("Events:NewYear.Description", 1100).Aligned(Alignment.MiddleCenter).Into(out popup.descriptionText),
                    Row(Enumerable.Range(0, Snowflakes).Select(Snowflake)).Spaced(40).Named("Snowflakes")
                        .Set(row => popup.snowflakes = [.. row.SceneObject.GetAllInChildren<UISnowflake>(includeInactive: true)]),
                    Row(Icon("icons/clock", 56), Amount().InSize(40).Into(out popup.timerTextElement)).Spaced(10)
                        .With(new UIUpdater()).Into(out popup.timerUpdater),
                    Button.Price(popup.PlayButtonClick, Title("Events:NewYear.Play"), Number().InSize(56).Into(out popup.playButtonText))
                        .Named("Play").Twitching().Into(out popup.playButton))
                .Spaced(24).Named("Content").Into(out popup.mainTransform),
            Row(TextField(null, 220).Into(out popup.inputField), Button.Secondary("Events:NewYear.SetLevel", popup.SetProgress).Sized(260, 90))
                .Spaced(16).Named("Cheats").Hidden().Into(out popup.cheatRoot),
            Stack(ProductSize + 20, ProductSize + 20, Plate("ui/card").Stretched()).Named("Place").Hidden().Into(out popup.placeTemplate)));

    /// <summary>
    /// Both columns share one 1000 by 300 stack, so just one may be visible at a time. The greeting
    /// starts visible, the same state that UINewYearStartPopup.CloseWindow restores. The states are
    /// gathered in Set because State needs the built tree to search.
    /// </summary>
    [Template(WindowsPath + NEW_YEAR_START_POPUP)]
    private static UINewYearStartPopup Start() => Popup<UINewYearStartPopup>(NEW_YEAR_START_POPUP, popup =>
        Frame(
            Ribbon("Events:NewYear.Title"),
            Button.Close(popup.CloseWindow),
            Showcase(Icon("icons/event-new-year", 260)),
            Stack(1000, 300,
                Column(
                        Paragraph("Events:NewYear.Greeting", 960).Aligned(Alignment.MiddleCenter),
                        Button.Main("Events:NewYear.Open", popup.OpenNewYearPopup).Named("ToLine"))
                    .Spaced(24).Named("Greetings"),
                Column(
                        Paragraph("Events:NewYear.HowToStart", 960).Aligned(Alignment.MiddleCenter),
                        Button.Secondary("Events:NewYear.ToJournal", popup.OpenJournal).Named("ToJournal"))
                    .Spaced(24).Named("HowToStart").Hidden()))
        .Set(frame => popup.states =
        [
            State(frame, UINewYearStartPopupStates.GreetingsPopup, "Greetings"),
            State(frame, UINewYearStartPopupStates.HowToStartPopup, "HowToStart"),
        ]));

    /// <summary>
    /// The inherited timer, progress and level button fields stay null here, and
    /// UISpecialEventPopup skips them by its null checks.
    /// </summary>
    [Template(WindowsPath + NEW_YEAR_INFO_POPUP)]
    private static NewYearInfoPopup Info() => Popup<NewYearInfoPopup>(NEW_YEAR_INFO_POPUP, popup =>
        Frame(
            Ribbon("Events:NewYear.InfoTitle"),
            Button.Close(popup.CloseWindow),
            Row(
                Column(Icon("ui/snowflake-dim", 150), Paragraph("Events:NewYear.Info1", 320).Aligned(Alignment.UpperCenter)).Spaced(12),
                Column(Icon("ui/snowflake", 150), Paragraph("Events:NewYear.Info2", 320).Aligned(Alignment.UpperCenter)).Spaced(12),
                Column(Icon("icons/gift-blue", 150), Paragraph("Events:NewYear.Info3", 320).Aligned(Alignment.UpperCenter)).Spaced(12))
                .Spaced(30),
            Button.Main("Ok", popup.CloseWindow).Named("Ok")));

    /// <summary>
    /// The path ends in the event's id, so a change of the id moves the template with it.
    /// </summary>
    [Template("UI/Notifications/" + Constants.NEW_YEAR_EVENT_ID)]
    private static UINewYearNotification MapIcon() => LineTemplates.EventIcon<UINewYearNotification>(Constants.NEW_YEAR_EVENT_ID, "icons/event-new-year");

    /// <summary>A milestone: its snowflake, bright once reached, its level, and its products beneath.</summary>
    private static UISnowflake Snowflake(int index) => Part<UISnowflake>(flake =>
        Column(
                Stack(220, 220,
                    Kit.Icon("ui/snowflake", 210).Named("Reached").Hidden().Into(out flake.currentSnowflake),
                    Kit.Icon("ui/snowflake-dim", 190).Named("Ahead").Into(out flake.noCurrentSnowflake),
                    Number().InSize(56).Into(out flake.levelNunber)),
                Row().Spaced(8).Named("Products").Tall(ProductSize + 20).Into(out flake.productsAnchor))
            .Spaced(6).Named("Snowflake" + (index + 1)));

    /// <summary>
    /// Searches inactive children too, as "HowToStart" is hidden when this runs. First throws when
    /// no child bears the name, so a column renamed without its State call fails while the window
    /// is built.
    /// </summary>
    private static UINewYearStartPopupState State(Component frame, UINewYearStartPopupStates state, string name) => new()
    {
        stateName = state.ToString(),
        state = state,
        gosEnableForState = [frame.SceneObject.GetAllInChildren<Transform>(includeInactive: true).First(child => child.Name == name).SceneObject],
    };
}
