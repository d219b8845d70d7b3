using System.Globalization;

namespace Quillmoor.Events;

/// <summary>
/// The HUD's tournament counter: it counts each gain when its flight lands, shows the points that were sent once the level is won (the
/// level-complete window's figure, multiplied and with the flights still in the air), and starts again from 0 with the level.
/// </summary>
public sealed class UITournamentReceivedScoreDisplayer : Component
{
    public Label? CountText;

    private readonly List<SubscriptionToken> _subTokens = [];

    protected override void OnWake()
    {
        Subscribe<EventTournamentScoreReceivedAnimationEnded>(OnScoreArrived);
        Subscribe<EventPombleLevelReset>(OnLevelReset);
        Subscribe<EventAfterLevelFinish>(OnLevelWon);
        Show(0);
    }

    protected override void OnDisabled() => Show(0);

    protected override void OnDestroyed()
    {
        _subTokens.ForEach(EventBusCommon.Unsubscribe);
        _subTokens.Clear();
    }

    private void OnScoreArrived(EventTournamentScoreReceivedAnimationEnded? _)
    {
        if (TournamentMiniLogic.Current is { } tournament)
            Show(tournament.ReceivedScoreAnimated);
    }

    private void OnLevelWon(EventAfterLevelFinish _) => OnScoreArrived(null);

    private void OnLevelReset(EventPombleLevelReset _) => Show(0);

    private void Show(int score) => CountText?.Text = score.ToString(CultureInfo.InvariantCulture);

    private void Subscribe<T>(Action<T> handler) where T : EventBase
    {
        if (EventBusCommon.Subscribe(handler) is { } token)
            _subTokens.Add(token);
    }
}
