using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Events.PiggyBank;

/// <summary>The piggy bank's popup with its coin tube, the question before breaking it early, the help, and its icon on the map.</summary>
internal static class PiggyBankTemplates
{
    public const string Popup = "PiggyBankPopup";
    public const string ConfirmRoot = "Confirm";
    public const string MapCoinPath = "UI/Effects/" + PiggyBankConstants.FLY_EFFECT_MAP_NAME;

    private const float TubeWidth = 120;
    private const float TubeHeight = 440;
    private const float PiggySize = 400;

    /// <summary>How far a mark's amount reaches past the tube's right side.</summary>
    private const float MarkReach = 90;

    [Template(WindowsPath + Popup)]
    private static UIPiggyBankPopup PiggyBank() => Popup<UIPiggyBankPopup>(Popup, popup =>
    [
        Frame(
            Ribbon("Events:PiggyBank.Title"),
            Button.Close(popup.CloseWindow),
            Button.Round("icons/question", popup.OnHelperButtonClick, 96).Named("Help").At(Alignment.UpperLeft, 30, -30),
            // The marks' amounts stand beside the tube, out of the row: room is kept for them inside the frame.
            Row(Piggy(popup), Tube(popup), Space(MarkReach)).Spaced(70),
            Paragraph(null, 900).Aligned(Alignment.MiddleCenter).Into(out popup.descriptionText),
            Row(
                Button.Price(popup.BuyButtonClick, Title("Events:PiggyBank.Break"), Number().Into(out popup.iapProductInfo))
                    .Sized(560, 130).Named("BreakOpen").Into(out popup.buyButton),
                Button.Secondary("Events:PiggyBank.AddCoins", popup.AddBalance).Sized(300, 110).Named("AddCoins").Hidden()
                    .Into(out popup.cheatButton)).Spaced(30),
            Caption("Shop:Bank.NothingCharged")).Spaced(18),
        Layer("FlyingCoins").Into(out popup.m_Root),
        Layer(ConfirmRoot).Set(root => popup.AdditionalRoots.Add(root)),
    ]).Set(popup => popup.flyObjectAsset.component = Templates.Get<SimpleBezierMatch3FlyAnimation>(MapCoinPath));

    /// <summary>The piggy bank on its rays, with its balance; the coins leave from its slot and bend over its head.</summary>
    private static LayoutRect Piggy(UIPiggyBankPopup popup) => Stack(PiggySize + 100, PiggySize + 40,
        Rays(PiggySize + 120),
        Icon("icons/piggy-bank", PiggySize).Named("Piggy"),
        Space(10, 10).CenteredOn(Alignment.MiddleCenter, 0, 120).Named("Slot").Set(slot => popup.m_FlyPath.spawnPostion = slot),
        Space(10, 10).CenteredOn(Alignment.UpperLeft, -160, 260).Named("Bend").Set(bend => popup.m_FlyPath.p1 = bend),
        DarkPlate(Icon("ui/coin", 64), Number().InSize(54).Outlined(Palette.DarkGold).Into(out popup.coinsText)).Spaced(10)
            .At(Alignment.LowerCenter, 0, 0));

    /// <summary>
    /// The coin tube: coins fill it up to the balance, and a mark stands at the least of each step. The bar's fill is the empty glass,
    /// which covers the coins from the top as far as the piggy bank still has room.
    /// </summary>
    private static UIProgressBarWithCustomParts Tube(UIPiggyBankPopup popup)
    {
        var inside = new Insets(16, 38, 16, 38);
        var empty = Plate("events/piggy-tube-empty").Stretched().Named("Empty");
        var marks = Layer("Marks", Mark().Hidden()).Stretched(inside);
        var bar = Part<UIProgressBarWithCustomParts>(_ => Stack(TubeWidth, TubeHeight,
            Layer("Glass", Picture("events/piggy-tube-coins", 88, 352).Stretched(), empty).Stretched(inside),
            Plate("events/piggy-tube").Stretched(),
            marks));
        bar.SceneObject.Add(new Slider { Fill = empty.LayoutRect, Interactable = false, Direction = FillDirection.TopToBottom });
        (bar.m_Root, bar.m_Template) = (marks, marks.SceneObject.GetInChildren<UIProgressBarPart>(includeInactive: true)!);
        popup.m_ProgressBar = bar;
        return bar.Named("Tube");
    }

    /// <summary>A step's mark: a notch across the tube and the coins it starts at, beside it.</summary>
    private static UIProgressBarPart Mark() => Part<UIProgressBarPart>(mark => Stack(TubeWidth - 32, 44,
        Picture("ui/progress-fill", TubeWidth - 20, 10).CenteredOn(Alignment.MiddleCenter).Into(out mark.m_Image),
        DarkPlate(Icon("ui/coin", 34), Amount().InSize(28).Tinted(Color.White).Into(out mark.m_Info)).Spaced(6)
            .CenteredOn(Alignment.MiddleRight, 84, 0)));

    [Template(WindowsPath + POPUP_PIGGY_BANK_CONFIRM)]
    private static UIPiggyBankConfirmPopup Confirm() => Popup<UIPiggyBankConfirmPopup>(POPUP_PIGGY_BANK_CONFIRM, popup =>
        Frame(
            Ribbon("Events:PiggyBank.ConfirmTitle", 640),
            Button.Close(popup.OnDenyButtonAction).Into(out popup.m_CloseButton),
            Showcase(Icon("icons/piggy-bank-broken", 240)),
            Paragraph(null, 760).Aligned(Alignment.MiddleCenter).Into(out popup.m_ConfirmText),
            Row(
                Button.Secondary("Events:PiggyBank.Keep", popup.OnDenyButtonAction).Sized(340, 120).Named("Keep"),
                Button.Main("Events:PiggyBank.Take", popup.OnConfirmButtonAction).Sized(340, 120).Named("Take")
                    .Into(out popup.m_ContinueButton)).Spaced(30)).Spaced(20));

    [Template(WindowsPath + POPUP_PIGGY_BANK_HELPER)]
    private static UIPopupWindow Helper() => Popup<UIPopupWindow>(POPUP_PIGGY_BANK_HELPER, popup =>
        Frame(
            Ribbon("Events:PiggyBank.HelpTitle"),
            Button.Close(popup.CloseWindow),
            Column(
                Step("icons/coins-3", "Events:PiggyBank.Help1"),
                Step("icons/piggy-bank-full", "Events:PiggyBank.Help2"),
                Step("icons/piggy-bank-broken", "Events:PiggyBank.Help3")).Spaced(16),
            Button.Main("Events:PiggyBank.Understood", popup.CloseWindow).Sized(380, 120).Named("Understood")).Spaced(20));

    private static RowLayout Step(string icon, string text) =>
        Card(Icon(icon, 150), Paragraph(text, 720).Aligned(Alignment.MiddleLeft)).Spaced(24);

    /// <summary>The icon on the map: the piggy bank over its balance, which glows and wiggles once it is full.</summary>
    [Template("UI/Notifications/PiggyBank")]
    private static UIPiggyBankNotification MapIcon() => Part<UIPiggyBankNotification>(icon =>
        Button.Of(Stack(180, 200,
                Glow(230).Named("Shine").Hidden().Into(out icon.shine),
                Icon("icons/piggy-bank", 160).At(Alignment.UpperCenter),
                DarkPlate(Amount().InSize(28).Tinted(Color.White).Into(out icon.coinsInfo)).At(Alignment.LowerCenter, 0, -4)), icon.OnSelect)
            .Named("PiggyBank").Twitching(fromTheStart: false).Into(out icon.animation).With(new UIUpdater()).Into(out icon.timerUpdater));

    /// <summary>A coin that flies from the popup to the coin counter.</summary>
    [Template(MapCoinPath)]
    private static SimpleBezierMatch3FlyAnimation MapCoin() => Part<SimpleBezierMatch3FlyAnimation>(_ => Icon("ui/coin", 72));
}
