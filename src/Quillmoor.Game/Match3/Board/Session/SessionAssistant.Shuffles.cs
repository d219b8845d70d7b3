namespace Quillmoor.Match3.Board;

// A board with no group left: its power-ups may still play; otherwise its chips are shuffled, and after too many shuffles in a row
// the level is lost.
public sealed partial class SessionAssistant
{
    private const float ShuffleWait = 1;
    /// <summary>With the game controller, the search after this many shuffles in a row that found nothing loses the level.</summary>
    public const int ShufflesBeforeLoss = 6;

    /// <summary>Every clearable group of the board; none starts the no-move routine.</summary>
    public List<List<Slot>> FindAllWays()
    {
        var ways = new List<List<Slot>>();
        var board = FieldAssistant.main;
        if (board == null || board.field == null)
            return ways;

        var found = new HashSet<Slot>();
        ForEachFreeCell(board, found, slot =>
        {
            var way = slot.FindWayForSlot();
            if (way != null)
                ways.Add(way);
            return way;
        });

        if (ways.Count == 0)
            StartRoutine(RestartFindRoutine());
        else
            _conutfiel = 0;
        return ways;
    }

    private static void ForEachFreeCell(FieldAssistant board, HashSet<Slot> taken, Func<Slot, List<Slot>?> search)
    {
        for (var x = 0; x < board.field!.width; x++)
        {
            for (var y = 0; y < board.field.height; y++)
            {
                var slot = board.GetSlot(x, y);
                if (slot == null || taken.Contains(slot) || slot.GetLock() != null)
                    continue;
                if (search(slot) is { } way)
                    taken.UnionWith(way);
            }
        }
    }

    /// <summary>A power-up the player can still set off: on the board, not destroy-locked, and not swap-locked under soil or in a box.</summary>
    private static bool IsUsable(ChipBehaviour piece) => piece.GetChip() is { lockDestroy: false, lockSwap: false };

    private IEnumerator<Wait> RestartFindRoutine()
    {
        // Behind a fail or quit window the session is paused; a dead board is found again when it continues.
        if (!isPlaying)
            yield break;

        var board = FieldAssistant.main;
        if (board != null && (board.allBombs.Exists(IsUsable) || board.allRainbows.Exists(IsUsable)))
            yield break;

        if (GameController.HasInstance && _conutfiel > ShufflesBeforeLoss)
        {
            using var lost = BoardHold.Input();
            if (FieldCamera.Existing is { } camera)
                yield return Wait.For(camera.HideFieldRoutine());
            logic.OrNull()?.TrackLevelFailed();
            EndSession();
            var game = GameController.Instance;
            game.TrySubstractHeart(false);
            if (Storage is { } storage)
            {
                storage.Match3LevelStarted(false);
                storage.SaveAll(saveIfInMatch3: true);
            }

            if (UIMainController.Instance.GetWindow<UITryLevelAgainWindow>(UIConstants.WINDOW_TRY_LEVEL_AGAIN) is { } again)
            {
                again.SetData(game.GetMatch3Level());
                again.OpenWindow();
            }

            yield break;
        }

        var input = BoardHold.Input();
        IsShuffling = true;
        try
        {
            yield return Wait.For(MyShuffleRoutine());
        }
        finally
        {
            IsShuffling = false;
            input.Release();
        }

        RestartHint(false);
    }

    /// <summary>
    /// Swaps the plain chips among themselves, each with a partner other than the one just before it. Partners are drawn among
    /// the chips free to move only: drawn among every piece, they would be goal pieces, earth or locked chips on a crowded board,
    /// the shuffle would change nothing, and the player would lose the level on a board that could play on.
    /// </summary>
    private IEnumerator<Wait> MyShuffleRoutine()
    {
        if (FieldAssistant.main is { } board)
        {
            var chips = board.allChips.FindAll(chip => chip.GetSlot is { } slot && IsChipFree(slot, true, false));
            for (var i = 0; i < chips.Count; i++)
            {
                var partner = i < 2 ? 0 : GameRandom.Range(0, i - 1);
                var (a, b) = (chips[i], chips[partner]);
                if (a.GetSlot is { } slotA && b.GetSlot is { } slotB && IsChipFree(slotA, true, false) && IsChipFree(slotB, true, false))
                    AnimationAssistant.main.OrNull()?.SwapTwoItemNow(a, b);
            }
        }

        _conutfiel++;
        yield return Wait.Seconds(ShuffleWait);
    }
}
