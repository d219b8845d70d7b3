using static Quillmoor.UI.Kit;

namespace Quillmoor.Events.PiggyBank;

/// <summary>
/// The window in a won level that counts the piggy bank's share in under the level's result, and the coin that flies into the piggy
/// bank.
/// </summary>
internal static class PiggyBankLevelTemplates
{
    public const string LevelPart = "PiggyBankMatch3Part";
    public const string LevelCoinPath = "Match3/Effects/" + PiggyBankConstants.FLY_EFFECT_MATCH3_NAME;

    /// <summary>As long as the result's elements take to leave.</summary>
    private const float ResultGoesSeconds = 0.3f;

    [Template(UIConstants.WindowsPath + LevelPart)]
    private static UIPiggyBankMatch3Part Window() => Popup<UIPiggyBankMatch3Part>(LevelPart, window =>
    [
        Frame(
            Ribbon("Events:PiggyBank.Title", 640),
            Row(
                Column(
                    Caption("Events:PiggyBank.Earned"),
                    Row(Icon("ui/coin", 80).Named("Coin").Set(coin => window.m_FlyPath.spawnPostion = coin.LayoutRect),
                        Number().InSize(60).Outlined(Palette.DarkGold).Into(out window.m_CoinsEarnedText)).Spaced(10)).Spaced(6),
                Stack(170, 170,
                    Icon("ui/badge-burst", 170),
                    Number().InSize(58).Outlined(Palette.DarkRed).Stretched(new Insets(20, 40, 20, 40)).Into(out window.m_MultiplerText))
                    .Named("Multiplier").Into(out window.m_MultiplerContainer),
                Stack(300, 300,
                    Rays(360),
                    Icon("icons/piggy-bank", 280).Named("Piggy"),
                    Space(10, 10).CenteredOn(Alignment.MiddleCenter, 0, 40).Named("Slot").Set(slot => window.m_FlyPath.targetPosition = slot),
                    Space(10, 10).CenteredOn(Alignment.UpperLeft, -120, 120).Named("Bend").Set(bend => window.m_FlyPath.p1 = bend))).Spaced(30),
            Section("Events:PiggyBank.Inside"),
            DarkPlate(Icon("ui/coin", 64), Number().InSize(56).Outlined(Palette.DarkGold).Into(out window.m_CoinsBalanceText)).Spaced(10))
            .Spaced(14),
        Layer("FlyingCoins").Into(out window.m_Root),
        Result().CenteredOn(Alignment.UpperCenter, 0, -110).Into(out window.m_Result),
    ]).IgnoringBackKey();

    /// <summary>"Level Complete!" over the piggy bank's share, which pops in once the window is open and goes as it closes.</summary>
    private static UIEventResultPart Result() => Part<UIEventResultPart>(result =>
        Column(
            Title().InSize(72).Outlined(Palette.DarkGreen).Appearing(whenShown: false).Into(out result.CompleteText).Into(out result.CompleteTextAnimation),
            // The star that the level has won.
            Icon("ui/star", 64).Appearing(delay: 0.08f, whenShown: false)
                .Set(star => result.AppearingElements = [star.SceneObject.Require<UIAppearingElement>()])))
        .Set(result => result.DisappearDelay = ResultGoesSeconds).Hidden();

    [Template(LevelCoinPath)]
    private static SimpleBezierMatch3FlyAnimation LevelCoin() => Part<SimpleBezierMatch3FlyAnimation>(_ => Icon("ui/coin", 72));
}
