using static Quillmoor.UI.Kit;

namespace Quillmoor.Events;

/// <summary>What a tournament level shows: the HUD's counter, the level-complete board, the loss windows' multiplier, and the "+N" label.</summary>
public static class TournamentLevelTemplates
{
    /// <summary>The badges of the three tournaments, in the order of their types.</summary>
    public static readonly string[] TypeIcons = ["icons/tournament-day", "icons/tournament-week", "icons/tournament-month"];

    public static readonly string[] TypeNames = ["Tournament.Day", "Tournament.Week", "Tournament.Month"];

    private const float PopSeconds = 0.35f;

    /// <summary>The trophy and the points that have landed so far.</summary>
    public static UITournamentReceivedScoreDisplayer ScoreCounter() => Part<UITournamentReceivedScoreDisplayer>(counter =>
        Card(
                Icon("icons/trophy", 64).Named("Trophy"),
                Amount("0").InSize(46).Wide(150).Aligned(Alignment.MiddleLeft).Named("TournamentScore").Into(out counter.CountText))
            .Spaced(12).Padded(new Insets(20, 6)));

    /// <summary>
    /// The level's points, headed as this level's, and each tournament counting up to its new score, which is the larger figure: under a
    /// plain "Tournament points" the level's points read as a total that the day's tournament then passed.
    /// </summary>
    public static LayoutRect Scoreboard(UITournamentPombleScoreboard board)
    {
        board.Scores = [.. Enum.GetValues<TournamentEventItem.TournamentType>().Select(type => new UITournamentScoreText { TournamentType = type.ToString() })];
        return Column(
                Heading("Tournament.Points").Wide(330),
                Row(Icon("icons/trophy", 80), Number("0").InSize(64).Outlined(Palette.Ink).Into(out board.ReceivedScoreText)).Spaced(10),
                Column(board.Scores.Select((line, index) => ScoreLine(line, index))).Spaced(10))
            .Spaced(14).Padded(new Insets(56, 44, 56, 48)).Backed("ui/panel").Named("TournamentScoreboard").LayoutRect;
    }

    private static RowLayout ScoreLine(UITournamentScoreText line, int index) =>
        Card(
                Icon(TypeIcons[index], 64),
                Caption(TypeNames[index]).Wide(150).Aligned(Alignment.MiddleLeft),
                Amount("0").Wide(130).Aligned(Alignment.MiddleRight).Set(label => line.ScoreText = label))
            .Spaced(12).Padded(new Insets(22, 8)).Named(line.TournamentType);

    /// <summary>The doubled points of the tournament booster, as the loss windows show them.</summary>
    public static UITournamentPart Multiplier() => Part<UITournamentPart>(part =>
        GoldCard(
                Icon("icons/buff-tournaments", 120).Holding(
                    Number("x2").InSize(40).Outlined(Palette.DarkGold).CenteredOn(Alignment.LowerRight, -10, 16).Into(out part.InnerScoreMultiplierText)),
                Column(
                        Number("x2").InSize(56).Outlined(Palette.DarkGold).Into(out part.ScoreMultiplierText),
                        Paragraph(null, 420).InSize(28).Into(out part.DescriptionText))
                    .Spaced(4),
                Button.Round("icons/info", part.ShowTournamentInfo, 80).Named("TournamentInfo"))
            .Spaced(18))
        .Set(part => part.DescriptionKeys = ["Tournament.Multiplier0", "Tournament.Multiplier1"])
        .With(
            new TweenPlayer("show", static it => it.Transform.TweenScale(1, PopSeconds).From(0.6f).Eased(Ease.OutBack)),
            new TweenPlayer("hide", static it => it.Transform.TweenScale(0.6f, PopSeconds * 0.6f).From(1).Eased(Ease.InQuad)));
}
