using System.Globalization;

namespace Quillmoor.Events;

/// <summary>
/// The tournament points of one level: bombs that go off and boosters that are used earn them, each gain flies as "+N" to the HUD's counter,
/// and a win sends them, multiplied while the tournament buff runs. A lost or abandoned level sends nothing.
/// </summary>
public sealed class TournamentMiniLogic : LevelMiniLogic
{
    /// <summary>A combination scores its bombs twice over, once.</summary>
    private const int ComboFactor = 2;

    private const string LandingSound = "TournamentScore";
    private const float LandingVolume = 0.6f;

    private readonly List<BombBase> _processedBombs = [];
    private bool _sent;

    /// <summary>Points collected in this level; after a win, the multiplied points that were sent.</summary>
    public int ReceivedScore { get; private set; }

    /// <summary>The part of <see cref="ReceivedScore"/> whose flight has reached the counter.</summary>
    public int ReceivedScoreAnimated { get; private set; }

    /// <summary>The level's tournament points, when the level is a tournament level.</summary>
    public static TournamentMiniLogic? Current => SessionAssistant.logic is { } logic ? logic.SceneObject.Get<TournamentMiniLogic>() : null;

    /// <summary>Never holds back the end of the level.</summary>
    public override void Initialize(FieldData fd)
    {
        base.Initialize(fd);
        _complete = true;
        EventBusCommon.Listen<EventPombleBombExploded>(this, HandleExplodedBomb);
        EventBusCommon.Listen<EventBoosterUsed>(this, HandleUsedBooster);
    }

    public override void ResetAll()
    {
        base.ResetAll();
        _complete = true;
        _processedBombs.Clear();
        _sent = false;
        ReceivedScore = ReceivedScoreAnimated = 0;
    }

    /// <summary>Runs on a win only: multiplies the points and reports them, also when there are none.</summary>
    public override void FinishLogic()
    {
        base.FinishLogic();
        var multiplier = GameController.HasInstance ? GameController.Instance.GetTournamentsScoreMultiplier() : 1;
        ReceivedScore = ReceivedScoreAnimated = (int)(ReceivedScore * multiplier);
        _sent = true;
        if (TournamentEventItem.Running is { } tournaments)
            tournaments.AddScores(ReceivedScore);
        else
            ServerAPI.TournamentsUpdate(ReceivedScore, null);
    }

    public void HandleUsedBooster(EventBoosterUsed used)
    {
        var boosters = ResourceManager.GetGameSettings().boosterSettings;
        var index = boosters.FindIndex(booster => booster.type == used.BoosterType);
        if (index >= 0)
            SendScore(boosters[index].tournamentScore, used.Position);
    }

    public void HandleExplodedBomb(EventPombleBombExploded exploded)
    {
        if (exploded.Bomb is BombBase bomb)
            StartRoutine(CollectScoreFromBombs(bomb, exploded.FullComboWay));
    }

    /// <summary>
    /// A single bomb scores its own points. A combination is scored once, by the first of its bombs to report, and its others reported in
    /// the same frame score nothing. Bombs that a combination made score nothing.
    /// </summary>
    private IEnumerator<Wait> CollectScoreFromBombs(BombBase bomb, List<BombBase>? combo)
    {
        if (_processedBombs.Contains(bomb) || bomb.SpawnedFromAnotherBomb)
            yield break;

        List<BombBase> held = [];
        if (combo is null)
        {
            SendScore(bomb.TournamentScore, bomb.Transform.Position);
        }
        else
        {
            if (combo.Exists(_processedBombs.Contains))
                yield break;

            var first = combo.Find(piece => piece != null);
            var from = first == bomb || first == null ? bomb.Transform.Position : first.mixToComboPos;
            SendScore(ComboFactor * combo.Sum(piece => piece != null ? piece.TournamentScore : 0), from);
            held = [.. combo.Where(piece => piece != null)];
            _processedBombs.AddRange(held);
        }

        yield return Wait.NextFrame;
        held.ForEach(piece => _processedBombs.Remove(piece));
    }

    /// <summary>Counts the points at once and flies them to the HUD's counter, which counts them when they arrive.</summary>
    public void SendScore(int score, Vector3 from)
    {
        if (score == 0)
            return;

        ReceivedScore += score;
        EventBusCommon.Publish(new EventTournamentScoreReceived { ScoreDelta = score });
        if (ScoreFlight.Fly(score, from, () => Arrived(score)) is null)
            Arrived(score);
    }

    /// <summary>A flight that lands after the win adds nothing: the sent points already hold it.</summary>
    private void Arrived(int score)
    {
        if (!_sent)
            ReceivedScoreAnimated += score;
        EventBusCommon.Publish(new EventTournamentScoreReceivedAnimationEnded { ScoreDelta = score });
    }

    /// <summary>The "+N" label's flight, and the counter's pump and sparkle when it lands.</summary>
    private static class ScoreFlight
    {
        public static Sequence? Fly(int score, Vector3 from, Action arrived)
        {
            if (!PoolManager.HasInstance || PoolManager.Instance.TournamentScoreEffect_Pool is not { } pool || RuleEffects.Flights is not { } flights
                || !HUDController.HasInstance)
                return null;

            var target = HUDController.Instance.ProgressPanel.TournamentScoreCountRect;

            var label = pool.GetObject();
            label.Spawn(null, from);
            var text = label.SceneObject.GetInChildren<WorldLabel>();
            text?.Text = "+" + score.ToString(CultureInfo.InvariantCulture);
            var end = WorldCentre(target);
            // The flight ends at half size: a label the pool lends out again starts from its own size, or each use would start
            // smaller than the last, until the points flew mirrored and ever larger.
            var flight = flights.TournamentScoreReceivedSet.Apply(label.Transform, new TweenSet.Args { TargetPos = end, UnitSizeOnStart = true, WorldText = text });
            flight.Then(() =>
            {
                label.Despawn();
                AudioAssistant.Shot(LandingSound, LandingVolume);
                arrived();
                flights.TournamentScoreCountPumpSet.Apply(target.Transform);
                if (PoolManager.Instance.TournamentScorePanelEffect_Pool is { } sparkles)
                    sparkles.GetObject().Spawn(null, end);
            });
            return flight;
        }

        /// <summary>The counter's middle, carried from the interface, which lies on the screen, into the board's world.</summary>
        private static Vector3 WorldCentre(LayoutRect rect)
        {
            var onScreen = rect.ToWorld(new Vector3(rect.Rect.Center, 0));
            return FieldCamera.ScreenToWorldPoint(onScreen with { Z = 0 }) with { Z = 0 };
        }
    }
}
