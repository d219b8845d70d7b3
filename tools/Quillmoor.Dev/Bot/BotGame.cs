namespace Quillmoor.Dev;

/// <summary>
/// One game of a level: the bot taps, greedily the largest group or at random (then also while chips fall), checks the board at every
/// rest, and writes down each tap and each resting board, so that two games of one seed can be compared.
/// </summary>
public sealed class BotGame(Player player, int seed, bool random)
{
    /// <summary>A game that has not ended after this much game time hangs.</summary>
    public const float TimeBound = 900;

    /// <summary>A won level's end that has not taken the board away after this much game time hangs.</summary>
    private const float PlayOutBound = 60;

    /// <summary>What the end's window takes to open once the board has gone.</summary>
    private const float WindowSeconds = 2;

    private const float TapDuringFallChance = 0.02f;

    private readonly Random _choices = new(seed * 7919 + 1);
    private readonly BoardRest _rest = new();

    public List<string> Faults { get; } = [];

    public List<string> Transcript { get; } = [];

    public bool Won { get; private set; }

    public int MovesLeft { get; private set; }

    public float Seconds { get; private set; }

    /// <summary>Loads the level scene, whose loader reads and builds the current level, and plays it.</summary>
    public void Play(Func<int> fallbackMoves)
    {
        GameRandom.Seed(seed);
        // The windows outlive the level scene: the last game's loss must not end this one.
        LizardWindow()?.HideWindowImmediately();
        SceneStack.LoadNow(SceneNames.Level);
        player.WaitUntil(() => SessionAssistant.logic != null && FieldAssistant.main.OrNull()?.field != null, "the level to start", 5);
        // A level's tutorial holds the input until the board has slid into view.
        player.WaitUntil(() => !FieldCamera.HasInstance || FieldCamera.Instance.IsFieldShown, "the board to show", 5);
        // While the level rules give no moves of their own, the index's moves stand in.
        if (SessionAssistant.logic is { MovesCount: 0 } logic)
            logic.MovesCount = fallbackMoves();
        Loop();
    }

    private void Loop()
    {
        var session = SessionAssistant.main!;
        var board = FieldAssistant.Instance;
        var expectedMoves = -1;
        var pendingPowerup = ((int X, int Y, int Least, int Most)?)null;
        var heldForPowerup = false;
        var bombsBefore = new List<BombBase>();
        var capsBefore = false;
        var lastTap = "";
        while (Seconds < TimeBound)
        {
            Step();
            Faults.AddRange(BoardInvariants.Counters(session));
            if (Faults.Count > 0)
                return;

            // The power-up is made once the collapse has flown into the tapped cell, which is held until then; it may fall on at once,
            // or go off at once in a blast. The check waits for the cell to be held and let go again, and passes as soon as the
            // power-up shows; a tap that was refused holds nothing and is not checked.
            if (pendingPowerup is { } made)
            {
                var shown = board.allBombs.Except(bombsBefore).Any(bomb => bomb.ExplodeType >= made.Least && bomb.ExplodeType <= made.Most);
                var held = board.GetSlot(made.X, made.Y)?.waitChip ?? 0;
                heldForPowerup |= held > 0;
                if (shown)
                    pendingPowerup = null;
                else if (heldForPowerup && held == 0)
                {
                    Faults.Add($"the group tapped at ({made.X},{made.Y}) left no power-up of kind {made.Least}-{made.Most}");
                    pendingPowerup = null;
                }
            }

            if (SessionAssistant.logic is { IsComplete: true } or { IsFinished: true })
            {
                // The last goal piece may still be flying to its slot when the win starts.
                Won = SessionAssistant.logic.IsComplete || SessionAssistant.logic.IsCompleteWithoutFly;
                break;
            }

            // A loss pauses the session behind its window, and the board rests no more; a timed level's end locks the input first.
            if (SessionAssistant.logic is { FailsCount: > 0 } || (IsTimed && SessionAssistant.TimeLeft <= 0) || LizardsRanAway())
                break;

            // The bot plays without the game controller, where a board that no shuffle helps is shuffled for ever; in the game the
            // search after the last shuffle loses the level.
            if (session.ShufflesInARow > SessionAssistant.ShufflesBeforeLoss && !session.IsShuffling && !BoardInvariants.HasMove(board))
            {
                Transcript.Add("lost: no group after the shuffles");
                break;
            }

            if (random && _choices.NextDouble() < TapDuringFallChance && BoardRest.IsBusy(session))
            {
                TapRandomCell(board);
                expectedMoves = -1;
            }

            if (!_rest.Step(session))
                continue;

            _rest.Restart();
            // A tap spends one move, or none when it is refused; only a broken cap gives moves back.
            var moves = SessionAssistant.MovesCount;
            if (expectedMoves >= 0 && (moves < expectedMoves || (moves > expectedMoves + 1 && !capsBefore))
                && SessionAssistant.logic is not { IsCompleteWithoutFly: true })
                Faults.Add($"moves went from {expectedMoves + 1} to {SessionAssistant.MovesCount} for the tap at {lastTap}");
            Faults.AddRange(BoardInvariants.AtRest(board));
            Transcript.Add(string.Join('/', Rows(board)));
            if (Faults.Count > 0)
                return;
            if (SessionAssistant.MovesCount <= 0)
                break;
            if (!BoardInvariants.HasMove(board))
            {
                Faults.Add("the board rests without a group or a power-up, and is not shuffled");
                return;
            }

            var before = SessionAssistant.MovesCount;
            var (x, y, size) = Choose(board);
            var tapped = board.GetChip(x, y);
            lastTap = $"{x},{y} ({tapped?.chipType} {tapped?.powerup}, group of {size})";
            Transcript.Add("tap " + lastTap);
            var (least, most) = BoardInvariants.PowerupFor(size);
            pendingPowerup = least > 0 && !random ? (x, y, least, most) : null;
            heldForPowerup = false;
            bombsBefore = [.. board.allBombs];
            capsBefore = board.allChips.Exists(chip => chip.chipType == Chip.CAP_CHIP_TYPE);
            // A rainbow that finds no colour to take declines, and spends no move.
            var rainbow = board.GetChip(x, y)?.powerup == Chip.PowerupType.Rainbow;
            board.GetSlot(x, y)!.slotForChip.OnClick();
            expectedMoves = rainbow ? -1 : before - 1;
        }

        MovesLeft = SessionAssistant.MovesCount;
        if (SessionAssistant.logic is { } goals)
            Transcript.Add("goals " + string.Join(", ", goals.TaskList.Select(task => $"{task.TargetId}: {task.Collected}/{task.Need}")));
        if (Seconds >= TimeBound)
            Faults.Add($"the game neither ended nor rested within {TimeBound} s ({BoardRest.Describe(SessionAssistant.main!)})");
    }

    /// <summary>
    /// Lets the level's end run its course, as a player who waits sees it: after a win what is left of the limit becomes power-ups
    /// that go off before the board goes; after a loss the board goes and the loss's window opens.
    /// </summary>
    public void PlayOut()
    {
        if (Faults.Count > 0)
            return;

        for (var seconds = 0f; BoardView.IsShown(); seconds += GameTime.Step)
        {
            if (seconds >= PlayOutBound)
            {
                if (Won)
                    Faults.Add($"the won level's end did not take the board away within {PlayOutBound} s ({BoardRest.Describe(SessionAssistant.main!)})");
                return;
            }

            player.Frames(1);
        }

        player.Wait(WindowSeconds);
    }

    private static bool IsTimed => LevelLoadController.currLevelBalance is { timeLimit: > 0, movesLimit: < 1 };

    private void Step()
    {
        player.Frames(1);
        Seconds += GameTime.Step;
    }

    /// <summary>The move that does most for the goals, the largest group first among equals; at random, any of them.</summary>
    private (int X, int Y, int Size) Choose(FieldAssistant board)
    {
        var moves = BoardMoves.All(board);
        var chosen = random ? moves[_choices.Next(moves.Count)] : BoardGoals.Greedy(board, moves);
        return (chosen.Slot.x, chosen.Slot.y, chosen.Size);
    }

    private void TapRandomCell(FieldAssistant board)
    {
        var slot = board.allSlots[_choices.Next(board.allSlots.Count)];
        Transcript.Add($"tap during a fall {slot.x},{slot.y}");
        slot.slotForChip.OnClick();
    }

    private static IEnumerable<string> Rows(FieldAssistant board) => Enumerable.Range(0, FieldAssistant.height).Reverse().Select(y =>
        new string([.. Enumerable.Range(0, FieldAssistant.width).Select(x => board.GetSlot(x, y) is not { } slot ? '.'
            : slot.GetChip() is { } chip ? (chip.powerup == Chip.PowerupType.None ? (char)('0' + Math.Clamp(chip.id, 0, 9)) : '*') : '-')]));

    /// <summary>A lizard that reached the top ends the game behind its own window, which counts no fail of the moves.</summary>
    private static bool LizardsRanAway() => LizardWindow()?.IsWindowVisible() == true;

    private static UIBaseWindow? LizardWindow() =>
        UIMainController.HasInstance ? UIMainController.Instance.FindWindow(UIConstants.WINDOW_LIZARD_RUN_AWAY) : null;
}
