using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Economy;

/// <summary>The balance counters, for the map screen, the level and the journal, and the popup that a map counter opens.</summary>
public static class CurrencyTemplates
{
    /// <summary>One balance: the currency's icon on a pill, its number, and a plus that opens the bank where there is one.</summary>
    public static UICurrencyItem Counter(SoftCurrencyType type, Action? plus = null) => Part<UICurrencyItem>(item =>
        Pill(Icon(null, 110).Into(out item.currencyImage), Amount("0").Into(out item.text), plus is null ? null : Button.Plus(plus))
            .Named(type + "Counter").With(new HitArea()).Set(_ => item.type = type))
        .Set(item => item.currencyButton = item.SceneObject.Add(new Button()))
        .Set(item => item.SetImage(type));

    /// <summary>A row of counters: the given ones placed, and a hidden one to copy for the other currencies.</summary>
    public static UICurrencyController Panel(params UICurrencyItem[] placed) => Part<UICurrencyController>(panel =>
        Row([.. placed, Counter(SoftCurrencyType.Coins).Named("CounterTemplate").Hidden().Into(out panel.templateItem)]).Spaced(24))
        .Set(panel => panel.preGeneratedItems = [.. placed]);

    [Template(WindowsPath + POPUP_RECEIVE_CURRENCY)]
    private static UIReceiveCurrencyPopup ReceiveCurrency() => Popup<UIReceiveCurrencyPopup>(POPUP_RECEIVE_CURRENCY, popup =>
        Frame(
            Ribbon("ReceiveCurrency.Title"),
            Button.Close(popup.CloseWindow),
            Row(
                Showcase(Icon("ui/star", 200)).Into(out popup.InstructionsSkeleton),
                Paragraph("ReceiveCurrency.Text", 620)).Spaced(30),
            GoldCard(Caption("ReceiveCurrency.Level"), Number("1").InSize(72).Outlined(Palette.DarkGold).Named("Level").Into(out popup.LevelNum)).Spaced(20),
            Button.Main("ReceiveCurrency.Play", popup.OnContinueButtonClick).Named("Play").Twitching()));
}
