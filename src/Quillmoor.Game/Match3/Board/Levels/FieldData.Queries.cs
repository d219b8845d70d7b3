/*
 * Computed views over a level that has been read: cells by position and goals by family. Nothing
 * is cached, so a call sees the fields as they stand at that moment. The goal families go through
 * Numbered, where a record's place in the argument list fixes its id, so reordering those
 * arguments changes the ids.
 */
namespace Quillmoor.Match3.Board;

public partial class FieldData
{
    /// <summary>
    /// Needs at least one row, and speaks for the whole board only while the rows are equally long.
    /// </summary>
    public int width => lines[0].Count;
    public int height => lines.Length;
    public int chipCount => chipSet?.Length ?? 0;

    public CellData this[int x, int y] => GetCell(x, y);

    /// <summary>The cell in file order, where row 0 is the top one.</summary>
    public CellData GetCell(int x, int y) => lines[y][x];

    /// <summary>The cell in board coordinates, where row 0 is the bottom one.</summary>
    public CellData GetBoardCell(int x, int y) => GetCell(x, height - 1 - y);

    public IEnumerable<CellData> Cells() => lines.SelectMany(line => line.cells);

    public IEnumerable<IChipTask> ChipTasks() => new IChipTask?[] { collectChip1, collectChip2, collectChip3 }.OfType<IChipTask>();

    public IEnumerable<(int Id, SpawnedPieceTask Task)> ToyTasks() =>
        Numbered<SpawnedPieceTask>(ChipIds.FirstToy, collectToy1, collectToy2, collectToy3, collectToy4, collectToy5, collectToy6);

    public IEnumerable<(int Id, SpawnedPieceTask Task)> SliceTasks() =>
        Numbered<SpawnedPieceTask>(ChipIds.FirstSlice, collectSlice1, collectSlice2, collectSlice3, collectSlice4);

    public IEnumerable<(int Id, SpawnedPieceTask Task)> SkyLanternTasks() =>
        Numbered<SpawnedPieceTask>(ChipIds.FirstSkyLantern, collectSkyLantern0, collectSkyLantern1, collectSkyLantern2,
            collectSkyLantern3, collectSkyLantern4, collectSkyLantern5, collectSkyLanternAll);

    public IEnumerable<(int Id, CountTask Task)> BigToyTasks() =>
        Numbered<CountTask>(ChipIds.FirstBigToy,
            collectBigToy1, collectBigToy2, collectBigToy3, collectBigToy4, collectBigToy5, collectBigToy6);

    /// <summary>The records of one family that are present, each with its goal id.</summary>
    static IEnumerable<(int Id, T Task)> Numbered<T>(int firstId, params T?[] tasks) where T : class
    {
        for (int i = 0; i < tasks.Length; i++)
        {
            // A missing record is skipped but keeps its number: with only collectToy1 and
            // collectToy3 present, the ids are FirstToy and FirstToy + 2.
            if (tasks[i] is { } task)
                yield return (firstId + i, task);
        }
    }
}
