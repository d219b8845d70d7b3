using Quillmoor.Match3;

namespace Quillmoor.Game.Tests.Match3.Board;

/// <summary>
/// The level scene with a board drawn as rows of letters, top row first: a digit is a chip of that colour, 'o' a random one,
/// '~' a passable cell, '.' no cell. The top cell of each column is a born point.
/// </summary>
public abstract class BoardFixture : GameFixture
{
    protected BoardFixture()
    {
        GameRandom.Seed(7);
        SceneStack.LoadNow(SceneNames.Level);
        SceneStack.FindAll<LevelLoadController>().Single().AutoLoad = false;
        RunFrames();
    }

    protected static SessionAssistant Session => SessionAssistant.main!;

    protected static FieldAssistant Board => FieldAssistant.Instance;

    public static FieldData Level(int[]? chipSet = null, params string[] rows)
    {
        var lines = rows.Select((row, y) => new LineData
        {
            cells = [.. row.Select((letter, x) => Cell(letter, IsTop(rows, x, y)))],
        });
        return new FieldData
        {
            lines = [.. lines],
            chipSet = [.. (chipSet ?? [0, 1, 2, 3]).Select(id => new FieldData.Chip { num = id, probability = 100 })],
        };
    }

    private static bool IsTop(string[] rows, int x, int y) => rows.Take(y).All(row => row[x] == '.');

    private static CellData Cell(char letter, bool top) => letter switch
    {
        '.' => new CellData(),
        '~' => new CellData { exists = true, passable = true, isBornPoint = top },
        'o' => new CellData { exists = true, isBornPoint = top },
        _ => new CellData { exists = true, isBornPoint = top, color = letter - '0' },
    };

    /// <summary>Builds the board under the level's HUD, with its goals, counters and cannon, as a level played from the map has it.</summary>
    protected void PlayUnderTheHud(FieldData level, int moves = 20)
    {
        UIMainController.Instance.RequireWindow<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI).OpenWindow();
        Play(level, moves);
    }

    /// <summary>Builds the board, gives the attempt its moves and waits until it rests.</summary>
    protected void Play(FieldData level, int moves = 20)
    {
        LevelLoadController.currLevelBalance = new LevelBalance { movesLimit = moves };
        LevelLoadController.LoadLevel(level);
        RunFrames();
        SessionAssistant.logic!.MovesCount = moves;
        RunUntil(() => Session.CanIWait());
    }

    /// <summary>The board as letters, top row first: a colour digit, '-' for an empty cell, '.' for no cell.</summary>
    protected static string[] Rows() => [.. Enumerable.Range(0, FieldAssistant.height).Reverse().Select(y => new string(
        [.. Enumerable.Range(0, FieldAssistant.width).Select(x => Board.GetSlot(x, y) is not { } slot ? '.'
            : slot.GetChip() is { } chip ? (char)('0' + chip.id) : '-')]))];

    protected void Tap(int x, int y)
    {
        Board.GetSlot(x, y)!.slotForChip.OnClick();
        RunFrames();
    }

    protected void Settle() => RunUntil(() => Session.CanIWait() && Board.allSlots.All(slot => slot.GetChip() != null || slot.passable), 10);
}
