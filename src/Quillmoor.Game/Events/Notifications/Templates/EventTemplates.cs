using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Events;

/// <summary>
/// The ranch fair: its popup with its countdown and a button to play, or to the journal once every level is won, and its icon on
/// the map.
/// </summary>
internal static class EventTemplates
{
    public const string FairPopup = "RanchFairPopup";

    /// <summary>The fair's invitation changes once the player has won every level: from playing levels to the journal's tasks.</summary>
    private const int AfterTheLastLevel = 101;

    [Template(WindowsPath + FairPopup)]
    private static UISpecialEventPopup Fair() => Popup<UISpecialEventPopup>(FairPopup, popup =>
    {
        var invitation = new DescriptionCondition { uISpecialEventPopup = popup, level = AfterTheLastLevel };
        return Frame(
            Ribbon("Events:Fair.Title"),
            Button.Close(popup.CloseWindow),
            Showcase(Icon("icons/event-clover", 260)),
            Paragraph("Events:Fair.Description", 860).Aligned(Alignment.MiddleCenter).Into(out popup.descriptionText)
                .Into(out invitation.descriptionForLevels),
            Paragraph("Events:Fair.QuestsDescription", 860).Aligned(Alignment.MiddleCenter).Hidden().Into(out invitation.descriptionForQuests),
            Row(Icon("icons/clock", 56), Amount().InSize(40).Into(out popup.timerTextElement)).Spaced(10).With(new UIUpdater()).Into(out popup.timerUpdater),
            Button.Price(popup.StartLevel,
                    Title("Events:Fair.Play").Into(out invitation.buttonForLevels),
                    Title("Events:Fair.Journal").Hidden().Into(out invitation.buttonForQuests))
                .Sized(420, 130).Named("Play").Twitching().Into(out invitation.button)).With(invitation);
    });

    [Template("UI/Notifications/RanchFair")]
    private static UIEventNotification FairIcon() => Part<UIEventNotification>(icon =>
        Button.Of(Stack(170, 200,
                Glow(200),
                Icon("icons/event-clover", 150).At(Alignment.UpperCenter),
                DarkPlate(Amount().InSize(28).Tinted(Color.White).Into(out icon.timerTextElement)).At(Alignment.LowerCenter, 0, -4)), icon.OnSelect)
            .Named("RanchFair").With(new UIUpdater()).Into(out icon.timerUpdater));
}
