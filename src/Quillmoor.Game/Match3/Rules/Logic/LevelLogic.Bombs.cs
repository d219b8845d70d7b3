/*
 * Turns explosions into energy, a chain popup and, once the level is complete, coins.
 * CollectEnergy is the entry: before the win it feeds the chain counter and starts the particle
 * routine that fills the bar, and after the win it pays one coin. Coins are kept in two totals,
 * one raised at once and one that follows as each coin lands. A chain is a run of bombs reported
 * under the same MovesCount, and a routine watches it until it stops growing.
 */
namespace Quillmoor.Match3.Rules;

// What exploding bombs give: energy for the cannon and explosion chains before the win, a coin each after it.
public abstract partial class LevelLogic
{
    private const string CoinsAddSound = "CoinsAdd";
    private const float CoinJump = 2f;
    private const float CoinSpeed = 8f;
    private const float CoinShrink = 0.65f;
    private const float CoinShrinkTime = 0.25f;
    private const float EnergyLinger = 0.25f;
    private const float EnergyMinWait = 0.5f;
    private const float ChainCheckInterval = 0.055f;
    private const int ChainChecks = 4;
    private const int LongestChainShown = 5;

    private int _lastExplChainMovesCount;
    private Vector3 _explosionChainPos;
    private int _explosionChainLength;

    /// <summary>
    /// The energy argument is the amount added to the bar, while the bomb's own Energy sets how
    /// many particles fly. Pieces that are not bombs give nothing before the win, and a bomb with
    /// energy below 1 still counts for the chain.
    /// </summary>
    public virtual void CollectEnergy(int energy, ChipBehaviour piece)
    {
        if (IsComplete)
        {
            if (LevelLoadController.Match2Type != Match2Type.Safe && piece != null)
                CollectCoinsFromBombs(piece.Transform, 1);
            return;
        }

        if (piece is not BombBase bomb)
            return;

        CheckForExplosionChain(bomb);
        if (energy >= 1)
            StartRoutine(CollectEnergyFromBombs(bomb.Transform, bomb.Energy, energy));
    }

    /// <summary>
    /// Coins earned by a piece after the win: they count at once, whatever becomes of their flight, and each shows in the bonus slot
    /// as it lands there.
    /// </summary>
    public void CollectCoinsFromBombs(Transform? piece, int coins)
    {
        if (piece == null || coins <= 0)
            return;

        _collectedCoinsCount += coins;
        if (CoinSlotOnBoard() is not { } target)
        {
            // With no slot to fly to, the shown total rises here so that it does not fall behind
            // the collected one.
            _shownCoinsCount += coins;
            return;
        }

        for (var i = 0; i < coins; i++)
        {
            if (RuleEffects.Flights is not { } flights || RuleEffects.Spawn(p => p.FlyCoin_Pool, piece.Position) is not { } coin)
            {
                // This coin has no flight, so it shows at once and the loop goes on to the next.
                ShowCoins(CoinSlotId, 1);
                continue;
            }

            var jump = Utils.Rotate2DVec(new Vector3(0, -CoinJump, 0), GameRandom.Range(0, 360));
            var duration = flights.CollectCoinFlyTo(coin.Transform, target, jump, CoinSpeed);
            StartRoutine(AddCollectSlotValueRoutine(coin, CoinSlotId, 1, duration));
            Later.UntilDestroyed(this, duration, BounceCoinSlot);
        }
    }

    private static Vector3? CoinSlotOnBoard() => HUDController.GetCollectPanelSlot(CoinSlotId)?.GetPosOnBoard();

    private void ShowCoins(int slotId, int count)
    {
        _shownCoinsCount += count;
        if (HUDController.HasInstance)
            HUDController.SetCollectPanelSlotData(slotId, _shownCoinsCount);
    }

    /// <summary>A flying coin lands in its slot: it shows there, and shrinks away.</summary>
    public IEnumerator<Wait> AddCollectSlotValueRoutine(EffectBase coin, int slotId, int count, float delay)
    {
        yield return Wait.Seconds(delay);
        // Shown before the coin is checked, so a coin destroyed in flight still reaches the total.
        ShowCoins(slotId, count);
        AudioAssistant.Shot(CoinsAddSound, 0.5f);
        if (coin == null)
            yield break;

        coin.Transform.TweenScale(CoinShrink, CoinShrinkTime);
        yield return Wait.Seconds(CoinShrinkTime);
        if (coin != null)
        {
            Tweener.Kill(coin.Transform);
            coin.SceneObject.Destroy();
        }
    }

    public IEnumerator<Wait> CollectEnergyFromBombs(Transform? piece, int count, int energy)
    {
        if (piece == null || IsFinished)
            yield break;
        if (GameController.HasInstance && GameController.Instance.IsBoosterLocked(BoosterType.Beehive))
            yield break;
        if (!HUDController.HasInstance || HUDController.GetEnergyBar().OrNull() is not { } bar)
            yield break;

        // The particles fly on the board, to the point under the bar's, which stands in the interface.
        var target = ScreenPlace.OnBoard(bar.GetCollectPoint(), bar.SceneObject);
        // The routine waits for the longest flight but at least 0.5 seconds: flights of 0.3 and
        // 0.8 give 0.8. The energy is added once after that, even if no particle could be spawned.
        var wait = EnergyMinWait;
        for (var i = 0; i < count; i++)
        {
            if (RuleEffects.Flights is not { } flights || RuleEffects.Spawn(p => p.FlyEnergy_Pool, piece.Position) is not { } item)
                continue;

            var flight = flights.CollectEnergyFlyTo(item.Transform, target, i)?.FullDuration ?? 0;
            Later.UntilDestroyed(item, flight + EnergyLinger, item.Despawn);
            wait = Math.Max(wait, flight);
        }

        yield return Wait.Seconds(wait);
        AddCannonEnergy(energy);
    }

    public void AddCannonEnergy(int energy)
    {
        // Caps at the maximum and drops the rest: with a maximum of 20, 18 plus 5 gives 20.
        _energy = Math.Min(_maxEnergyForRainbow, _energy + energy);
        SetEnergyBar();
    }

    public void SpentBeehiveEnergy()
    {
        _energy = 0;
        SetEnergyBar();
    }

    public void CheckForExplosionChain(BombBase bomb)
    {
        var moves = MovesCount;
        if (moves != _lastExplChainMovesCount || _explosionChainLength == 0)
        {
            _lastExplChainMovesCount = moves;
            _explosionChainLength = 1;
            _explosionChainPos = bomb.Transform.Position;
            return;
        }

        // A sum of positions, not a place on the board; it is divided by the length when the chain
        // ends.
        _explosionChainPos += bomb.Transform.Position;
        _explosionChainLength++;
        // Exactly the second bomb starts the routine, so later bombs lengthen the chain without
        // starting another.
        if (_explosionChainLength == 2)
            StartRoutine(ExplosionChainRoutine(moves));
    }

    public IEnumerator<Wait> ExplosionChainRoutine(int moves)
    {
        // Local copies, since the first bomb of the next move overwrites the fields while this
        // routine may still run.
        var (length, position) = (_explosionChainLength, _explosionChainPos);
        // Four checks in a row without growth, about 0.22 seconds, end the chain; growth sets the
        // count back to 0.
        var checks = 0;
        while (true)
        {
            yield return Wait.Seconds(ChainCheckInterval);
            if (_explosionChainLength > length && MovesCount == moves)
            {
                (length, position) = (_explosionChainLength, _explosionChainPos);
                checks = 0;
            }
            else if (++checks >= ChainChecks)
            {
                OnExplosionChainEnd(position / length, length);
                yield break;
            }
        }
    }

    public void OnExplosionChainEnd(Vector3 position, int length)
    {
        if (HUDController.HasInstance)
            HUDController.ShowExplosionChainPopup(position, Math.Clamp(length, 0, LongestChainShown));
    }

    private void SetEnergyBar()
    {
        if (HUDController.HasInstance && HUDController.GetEnergyBar().OrNull() is { } bar)
            bar.Value = (float)_energy / _maxEnergyForRainbow;
    }

    private static void BounceCoinSlot()
    {
        // Runs when a coin lands, so the HUD and the slot are looked up again rather than kept
        // from the launch.
        if (!HUDController.HasInstance || HUDController.GetCollectPanelSlot(CoinSlotId) is not { } slot)
            return;

        PanelCollectingTask.BounceTaskSlot(slot);
        RuleEffects.Spawn(p => p.FinGoalChip_Pool, slot.GetPosOnBoard());
    }
}
