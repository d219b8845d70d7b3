using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.World;

/// <summary>The speed-up popup: the job and who does it, the time left, and the price of finishing now.</summary>
internal static class SpeedUpTemplate
{
    [Template(WindowsPath + POPUP_SPEED_UP)]
    private static UISpeedUpPopup SpeedUp() => Popup<UISpeedUpPopup>(POPUP_SPEED_UP, popup =>
        Frame(
            Ribbon().Into(out popup.titleTextElement),
            Button.Close(popup.CloseWindow),
            Row(
                Stack(300, 300).Named("Character").Into(out popup.characterImageRoot),
                Column(
                    Paragraph(null, 560).Into(out popup.descriptionTextElement),
                    DarkPlate(Icon("icons/clock", 72), Number().Into(out popup.timerTextElement)).Spaced(16))
                .Spaced(24)).Spaced(30),
            Button.Price(popup.OnAcceptButtonClick,
                Title().Into(out popup.buttonTextElement), Icon("ui/coin", 64), Number().Into(out popup.skipPriceTextElement))
                .Sized(460, 120).Named("Accept"))
        .Spaced(26)
        .With(new UIUpdater { Enabled = false }).Into(out popup.timerUpdater))
        // A quest's start cutscene ends by opening it, under a finger still tapping through the lines.
        .SettlingBeforeTaps();
}
