/*
 * Puts the chosen boosters and the buffs' gifts on the board at the start of an attempt.
 * ApplyPrelevelPowerupsRoutine waits for the board, locks the input, gives the buff's moves,
 * places the chosen boosters and then the buff's own. Both kinds go through PlacePowerup, which
 * hides the new chip behind an effect, and ShowPlaced, which reveals it. Chosen boosters are paid
 * for by an action left with the session; those of a buff are free.
 */
namespace Quillmoor.Match3.Rules;

// The boosters chosen before the level and given by buffs: as the level starts each turns a plain chip into its power-up, and
// a buff of moves adds to the count.
public abstract partial class LevelLogic
{
    /// <summary>
    /// A placed booster takes 0.75 seconds in all: 0.5 hidden behind its effect, then a gap of
    /// 0.25. Three chosen boosters hold the input for at least 2.25 seconds.
    /// </summary>
    private const float PlacementShowDelay = 0.5f;
    private const float PlacementGap = 0.25f;

    /// <summary>The pre-level boosters, in the order they are placed, with the explode type of their power-up.</summary>
    private static readonly (BoosterType Type, int ExploidType)[] PrelevelOrder =
        [(BoosterType.Bomb_line, 1), (BoosterType.Bomb_Cross, 3), (BoosterType.Tornado, 4)];

    private static bool IsTutorialRunning => FUEController.fueInProgress.OrNull() is { IsEnded: true };

    public IEnumerator<Wait> ApplyPrelevelPowerupsRoutine()
    {
        var game = GameController.Instance;
        // ToList fixes the choice now, before the waits, so a later change of the selection or the
        // stock does not alter what is placed. The order is that of PrelevelOrder, not that of the
        // player's choosing.
        var chosen = PrelevelOrder.Where(booster => game.GetBoosterCount(booster.Type) >= 1 && game.IsBoosterSelected(booster.Type)).ToList();

        yield return Wait.Seconds(PlacementGap);
        yield return Wait.Until(BoardView.IsShown);
        yield return Wait.Seconds(PlacementGap);
        yield return Wait.Until(() => !IsTutorialRunning);
        yield return Wait.Until(Session.CanIPomble);

        ControlAssistant.LockInput();
        try
        {
            if (game.IsBuffActive(BuffType.AdditionalSteps))
            {
                yield return Wait.Seconds(0.5f);
                AddMovesBoosterOnLevelStart();
            }

            foreach (var (type, exploidType) in chosen)
            {
                // A booster that finds no chip is skipped before its payment is queued, so the
                // player keeps it.
                var chip = PlacePowerup(type, exploidType);
                if (chip is null)
                    continue;

                yield return Wait.Seconds(PlacementShowDelay);
                ShowPlaced(chip);
                // The stock is not touched here, only when the session runs the action. Each turn
                // of the loop has its own type variable, so each action pays for its own booster.
                Session.AddNextMoveAction(() => PayForPrelevelBooster(type));
                yield return Wait.Seconds(PlacementGap);
            }

            if (game.IsBuffActive(BuffType.AdditionalBoosters) && game.BuffsSettings is { } buffs)
                yield return Wait.For(SpawnAdditionalBoosters(buffs.additionalBoosters));
        }
        finally
        {
            // Released whatever happened above, or the board would stay locked for the rest of the attempt.
            ControlAssistant.UnlockInput(false);
        }
    }

    public void AddMovesBoosterOnLevelStart()
    {
        var game = GameController.Instance;
        var steps = game.BuffsSettings?.additionalSteps ?? 0;
        // Missing settings count as zero steps, and then no window opens.
        if (steps <= 0)
            return;

        var displayer = UIMainController.HasInstance
            ? LevelWindows.Get<RewardDisplayer>(UIConstants.WINDOW_REWARD_DISPLAYER)
            : null;
        if (displayer == null)
        {
            // With no window to show the gift, the moves are added at once.
            GiveBuffMoves(steps);
            return;
        }

        displayer.OpenWindow();
        var counter = HUDController.HasInstance ? HUDController.GetProgressPanel().OrNull()?.MovesCountRect : null;
        // The moves are not added here: the displayer gets GiveBuffMoves, bound to the steps, as a
        // callback. This method returns without waiting for it, and the counter may be null when
        // there is no HUD.
        displayer.SendPlusThreeMoves(counter, steps, Bind.To(GiveBuffMoves, steps));
    }

    public IEnumerator<Wait> SpawnAdditionalBoosters(List<BuffsSettings.Boosters> boosters)
    {
        foreach (var entry in boosters)
        {
            // The kinds come from GetExploidTypeByBoosterType, which repeats the pairs of
            // PrelevelOrder. A type added to one alone would work as a chosen booster or as a
            // gift, but not as both.
            if (GetExploidTypeByBoosterType(entry.boosterType) == 0)
            {
                Log.Error("Didn`t implement exploidType for booster type: " + entry.boosterType);
                continue;
            }

            for (var i = 0; i < entry.count; i++)
                yield return Wait.For(SpawnAdditionalBooster(entry.boosterType));
        }
    }

    public IEnumerator<Wait> SpawnAdditionalBooster(BoosterType type)
    {
        var exploidType = GetExploidTypeByBoosterType(type);
        // With pay off, no gold value is counted, and no payment is queued here either; the type
        // still enters the list of pre-level boosters.
        var chip = exploidType == 0 ? null : PlacePowerup(type, exploidType, pay: false);
        if (chip is null)
            yield break;

        yield return Wait.Seconds(PlacementShowDelay);
        ShowPlaced(chip);
        yield return Wait.Seconds(PlacementGap);
    }

    /// <summary>The power-up kind of a buff booster; 0 for a kind that no power-up stands for.</summary>
    public static int GetExploidTypeByBoosterType(BoosterType type) => type switch
    {
        BoosterType.Bomb_line => 1,
        BoosterType.Bomb_Cross => 3,
        BoosterType.Tornado => 4,
        _ => 0,
    };

    public static void SpawnEffectByBoosterType(BoosterType type, Chip chip)
    {
        Func<PoolManager, ScenePool<ParticleEffectBase>?>? pool = type switch
        {
            BoosterType.Tornado => static pools => pools.TornadoSpawnEffect_Pool,
            BoosterType.Bomb_Cross => static pools => pools.ScarecrowSpawnEffect_Pool,
            BoosterType.Bomb_line => static pools => pools.CiderSpawnEffect_Pool,
            _ => null,
        };

        if (pool is null)
            Log.Error("Didn`t implement effect for booster type: " + type);
        else
            RuleEffects.Spawn(pool, chip.Transform.Position);
    }

    /// <summary>Turns a random plain chip into the booster's power-up, with its effect; none when no chip can be replaced.</summary>
    private Chip? PlacePowerup(BoosterType type, int exploidType, bool pay = true)
    {
        var chip = FieldAssistant.Instance.ReplaceRandomChipToPowerup(exploidType, simple: true);
        if (chip == null)
        {
            Log.Warning($"[LevelLogic.PlacePowerup] no chip to turn into {type}; it is not placed");
            return null;
        }

        // Recorded once the chip exists, so PrelevelBoosters lists what was really placed, a type
        // twice if it was placed twice.
        _prelevelBoosters.Add(type);
        AudioAssistant.Shot(Constants.PRELEVEL_BOOSTER_CHARGE_SOUND, 0.5f);
        if (pay && GameController.HasInstance)
            Session.usedGoldValue += GameController.Instance.GetBoosterPriceForOne(type);
        // The chip stays invisible until the caller runs ShowPlaced; a new caller that leaves that
        // out would have an unseen power-up on the board.
        chip.artRoot.OrNull()?.SetActive(false);
        SpawnEffectByBoosterType(type, chip);
        return chip;
    }

    private static void ShowPlaced(Chip chip)
    {
        // Half a second has passed since the placement, so the chip may be gone by now.
        if (chip != null)
            chip.artRoot.OrNull()?.SetActive(true);
    }

    private static void PayForPrelevelBooster(BoosterType type)
    {
        if (Achievements.HasInstance)
            Achievements.Instance.TrackTakeBooster(type);
        // The booster is deselected only if the game could really take one from the stock.
        if (GameController.HasInstance && GameController.Instance.UseBooster(type))
            GameController.Instance.DeselectBooster(type);
    }

    private void GiveBuffMoves(int steps)
    {
        // AddMoves stops at the largest count: a timed level already stands there, and a plain sum
        // with 3 more would wrap to a negative number.
        MovesCount = AddMoves(MovesCount, steps);
        if (HUDController.HasInstance)
            HUDController.GetProgressPanel().OrNull()?.PlaySplashOnAddMoves();
    }
}
