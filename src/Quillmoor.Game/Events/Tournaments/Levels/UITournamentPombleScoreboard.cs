using System.Globalization;

namespace Quillmoor.Events;

/// <summary>
/// The level-complete window's tournament board: the points this level earned, and each tournament counting up from its score before the
/// level to its score with them, once the window has opened.
/// </summary>
public sealed class UITournamentPombleScoreboard : Component
{
    public UITournamentScoreText[] Scores = [];
    public Label? ReceivedScoreText;
    public float ScoreTextAnimDuration = 2;

    private readonly List<Tween> _counting = [];
    private int _receivedScore;

    protected override void OnWake() => EventBusCommon.Listen<EventAfterLevelFinish>(this, RefreshValues);

    protected override void OnEnabled()
    {
        _receivedScore = 0;
        Show(ReceivedScoreText, 0);
        foreach (var line in Scores)
            Show(line.ScoreText, 0);
        if (SessionAssistant.logic is { AllLogicsFinished: true })
            RefreshValues(null);
    }

    protected override void OnDestroyed() => StopCounting();

    /// <summary>Takes the multiplied points of the level and, while tournaments run, each tournament's score before it.</summary>
    public void RefreshValues(EventAfterLevelFinish? _)
    {
        _receivedScore = TournamentMiniLogic.Current?.ReceivedScore ?? 0;
        Show(ReceivedScoreText, _receivedScore);
        if (!GameController.HasInstance || !GameController.Instance.TournamentsActive)
            return;

        foreach (var entry in GameController.Instance.LastTournamentsResponse?.active ?? [])
        {
            if (Array.Find(Scores, line => line.TournamentType == entry.board) is not { } line)
                continue;

            line.ScoreCount = entry.score;
            Show(line.ScoreText, entry.score);
        }
    }

    /// <summary>Counts every line from what it shows to its score with this level's points.</summary>
    public void AnimateScore()
    {
        StopCounting();
        foreach (var line in Scores)
        {
            if (line.ScoreText is not { } text)
                continue;

            var from = int.TryParse(text.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
            var to = _receivedScore + line.ScoreCount;
            _counting.Add(Tween.Between(from, to, ScoreTextAnimDuration, value => text.Text = ((int)value).ToString(CultureInfo.InvariantCulture)).Eased(Ease.Linear));
        }
    }

    public void ShowTournamentInfo() => UIMainController.Instance.GetWindow(UIConstants.POPUP_TOURNAMENT_INFO)?.OpenWindow();

    private void StopCounting()
    {
        _counting.ForEach(tween => tween.Kill());
        _counting.Clear();
    }

    private static void Show(Label? text, int value) => text?.Text = value.ToString(CultureInfo.InvariantCulture);
}
