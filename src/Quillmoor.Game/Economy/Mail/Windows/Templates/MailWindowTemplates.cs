/*
 * Builds the letter windows in code and hands their widgets to the popup's fields, which SetMail
 * and RespawnMail later fill. Each template passes its icon, reward area and button to Letter,
 * which lays out the shared frame and collects the text lines. The reward row starts empty,
 * because its items depend on the letter that is opened.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Economy;

/// <summary>The letter windows, under "MailWindows/" by the names that letters give: a letter on parchment with its rewards in a row.</summary>
internal static class MailWindowTemplates
{
    public const string Folder = "MailWindows/";
    public const string MultiReward = "MultiRewardPopup";
    public const string DayCompleted = "DayCompletedRewardPopup";
    public const string MissingForDays = "MissingForNDaysPopup";

    private const int TextLines = 3;
    private const float TextWidth = 1000;

    /// <summary>
    /// The button only closes the window; CloseWindow then runs the callback given to
    /// OpenMailPopup, where a caller such as TestRewardPopup claims the letter.
    /// </summary>
    [Template(Folder + MultiReward)]
    private static UIMultiRewardPopup MultiRewardPopup() => Popup<UIMultiRewardPopup>(MultiReward, popup =>
        Letter(popup, "icons/envelope-open", RewardRow(popup), Button.Main(null, popup.CloseWindow).Named("Take").Into(out popup.buttonTextElement)));

    [Template(Folder + DayCompleted)]
    private static UIDayCompletedRewardPopup DayCompletedRewardPopup() => Popup<UIDayCompletedRewardPopup>(DayCompleted, popup =>
        Letter(popup, "icons/calendar", RewardRow(popup), Button.Main(null, popup.CloseWindow).Named("Take").Into(out popup.buttonTextElement)));

    /// <summary>
    /// The gift and the Take button both lead to PerformReward, whose claimed flag keeps the grant
    /// to one. The gift's button also supplies the clip player, and the reward row shares its
    /// stack, hidden until the gift has opened.
    /// </summary>
    [Template(Folder + MissingForDays)]
    private static UIMissingForNDaysPopup MissingForNDaysPopup() => Popup<UIMissingForNDaysPopup>(MissingForDays, popup =>
        Letter(popup, "icons/house",
            Stack(1000, 300,
                Sparkles(420).Hidden().Into(out popup._rewardOpenParticles),
                Button.Of(Icon("icons/gift", 260), popup.PerformReward).Named("Gift").With(new ClipPlayer(GiftIdle(), GiftOpen()))
                    .Into(out popup._giftButton).Into(out popup._rewardSkeleton),
                RewardRow(popup)),
            Button.Main(null, popup.OnTakeTap).Named("Take").Into(out popup.buttonTextElement)));

    /// <summary>The title ribbon, the letter's lines, what it holds and its button.</summary>
    private static ColumnLayout Letter(UIBaseMailPopup popup, string icon, Component rewards, Button button) => Frame(
        Ribbon("Mails:Letter.Title").Into(out popup.titleTextElement),
        Button.Close(popup.CloseWindow),
        Row(Icon(icon, 150).Into(out popup.mailImage), Column(Enumerable.Range(0, TextLines).Select(Line)).Spaced(8)).Spaced(30),
        rewards,
        button).Spaced(24)
        .Set(frame => popup.textElements =
            [.. frame.SceneObject.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Name.StartsWith("Line", StringComparison.Ordinal))]);

    /// <summary>
    /// Letter finds the labels by the prefix "Line", so a renamed label would no longer receive
    /// text.
    /// </summary>
    private static Label Line(int index) => Paragraph(null, TextWidth).Named($"Line{index}");

    private static RowLayout RewardRow(UIMultiRewardPopup popup) => Row().Spaced(10).Named("Rewards").Into(out popup.layourGroup);

    /// <summary>
    /// Rocks until 0.6, then rests until 2 before looping. The constant scale and alpha bring the
    /// gift back after "open" has left both at 0.
    /// </summary>
    private static Clip GiftIdle() => new Clip("idle").Looping()
        .Track("", Channel.Rotation, "0:0 0.15:-6 0.3:6 0.45:-4 0.6:0 2:0")
        .Track("", Channel.Scale, "0:1")
        .Track("", Channel.Alpha, "0:1");

    /// <summary>
    /// Swells to 1.3, then is gone by 0.4, ahead of the popup's 0.65 delay before the reward row
    /// grows in.
    /// </summary>
    private static Clip GiftOpen() => new Clip("open")
        .Track("", Channel.Scale, "0:1 0.15:1.3:OutQuad 0.4:0")
        .Track("", Channel.Alpha, "0:1 0.3:1 0.4:0");
}
