using System.Globalization;

namespace Quillmoor.Events;

/// <summary>
/// The HUD's tournament counter: it counts each gain when its flight lands, shows the points that were sent once the level is won (the
/// level-complete window's figure, multiplied and with the flights still in the air), and starts again from 0 with the level.
/// </summary>
public sealed class UITournamentReceivedScoreDisplayer : Component
{
    public Label? CountText;

    protected override void OnWake()
    {
        EventBusCommon.Listen<EventTournamentScoreReceivedAnimationEnded>(this, OnScoreArrived);
        EventBusCommon.Listen<EventPombleLevelReset>(this, OnLevelReset);
        EventBusCommon.Listen<EventAfterLevelFinish>(this, OnLevelWon);
        Show(0);
    }

    protected override void OnDisabled() => Show(0);

    private void OnScoreArrived(EventTournamentScoreReceivedAnimationEnded? _)
    {
        if (TournamentMiniLogic.Current is { } tournament)
            Show(tournament.ReceivedScoreAnimated);
    }

    private void OnLevelWon(EventAfterLevelFinish _) => OnScoreArrived(null);

    private void OnLevelReset(EventPombleLevelReset _) => Show(0);

    private void Show(int score) => CountText?.Text = score.ToString(CultureInfo.InvariantCulture);
}
