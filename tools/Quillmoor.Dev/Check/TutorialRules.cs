using System.Globalization;
using System.Reflection;
using Quillmoor.Match3.Rules;

namespace Quillmoor.Dev;

/// <summary>
/// An in-level tutorial names its level by number and its cells by place, so a level moved or redrawn leaves its lesson pointing at
/// another board: each cell that a step lights or lets the player tap must be a cell of the board of the main level it plays on, and
/// the cell that brings in a new piece must hold more than a plain chip.
/// </summary>
internal static class TutorialRules
{
    private const string SettingsName = "FUESettings";

    /// <summary>What a cell holds beyond being a cell with a chip that may be born there.</summary>
    private static readonly FieldInfo[] Layers = [.. typeof(CellData).GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(layer => layer.Name is not (nameof(CellData.exists) or nameof(CellData.isBornPoint)))];

    private static readonly CellData Blank = new();

    [CheckRule]
    private static IEnumerable<string> TutorialsPointAtTheirBoards()
    {
        if (AssetBundlesLoader.Instance.GetFUESettings(null, SettingsName) is not { } settings)
            return ["The in-level tutorials' settings are missing."];
        return Problems(settings, Board);
    }

    /// <summary>From here on a new piece gets room before the next: its first level, one where it grows alone, one where it meets the others.</summary>
    internal const int RoomFrom = 20;

    internal const int RoomLevels = 3;

    [CheckRule]
    private static IEnumerable<string> EachNewPieceHasRoomBeforeTheNext() =>
        AssetBundlesLoader.Instance.GetFUESettings(null, SettingsName) is { } settings ? TooSoon(settings) : [];

    /// <summary>
    /// The main levels from <see cref="RoomFrom"/> on where a lesson brings in a new piece (its first level with such a step), each
    /// named when the next piece comes fewer than <see cref="RoomLevels"/> levels after it. A booster's lesson brings in no piece.
    /// </summary>
    internal static IEnumerable<string> TooSoon(FUESettings settings)
    {
        var firsts = settings.settings
            .Select(item => (item.key, Level: item.steps
                .Where(step => step.condition.match2Type == Match2Type.Default && string.IsNullOrEmpty(step.condition.abGroup)
                    && (step.mechanic?.actions ?? []).OfType<FUEShowNewMechanicAction>().Any())
                .Select(step => step.condition.match2Level)
                .DefaultIfEmpty(0)
                .Min()))
            .Where(first => first.Level >= RoomFrom)
            .OrderBy(first => first.Level)
            .ToList();
        return firsts.Zip(firsts.Skip(1))
            .Where(pair => pair.Second.Level - pair.First.Level < RoomLevels)
            .Select(pair => string.Format(CultureInfo.InvariantCulture,
                "The tutorial {0} brings in a new piece on level {1}, {2} after {3} on level {4}: a piece needs {5} levels before the next.",
                pair.Second.key, pair.Second.Level, pair.Second.Level - pair.First.Level == 1 ? "one level" : $"{pair.Second.Level - pair.First.Level} levels",
                pair.First.key, pair.First.Level, RoomLevels));
    }

    /// <summary>The steps on main levels whose cells miss their board or light a new piece on a plain chip, or whose level has no board.</summary>
    internal static IEnumerable<string> Problems(FUESettings settings, Func<int, FieldData?> board)
    {
        foreach (var item in settings.settings)
        {
            foreach (var step in item.steps.Where(step => step.condition.match2Type == Match2Type.Default))
            {
                var level = step.condition.match2Level;
                var cells = (step.mechanic?.actions ?? []).OfType<FUEBaseSlotAction>()
                    .Where(action => action is FUEMatchSlotsAction or FUEShowHaystackAction)
                    .SelectMany(action => action.data.availSlots.Prepend(action.data.nearSlot).Prepend(action.data.centerSlot))
                    .Select(cell => ((int)cell.X, (int)cell.Y))
                    .Distinct()
                    .ToList();
                if (cells.Count == 0)
                    continue;
                if (board(level) is not { } field)
                {
                    yield return $"The tutorial {item.key} plays on level {level}, which has no board.";
                    continue;
                }

                foreach (var (x, y) in cells.Where(cell => !OnBoard(field, cell.Item1, cell.Item2)))
                    yield return $"The tutorial {item.key} points at ({x},{y}) on level {level}, where its board has no cell.";
                var pieces = (step.mechanic?.actions ?? []).OfType<FUEShowNewMechanicAction>().Select(action => action.data.centerSlot)
                    .Select(cell => ((int)cell.X, (int)cell.Y));
                foreach (var (x, y) in pieces.Where(cell => OnBoard(field, cell.Item1, cell.Item2) && IsPlain(field, cell.Item1, cell.Item2)))
                    yield return $"The tutorial {item.key} brings in a piece at ({x},{y}) on level {level}, where its board has a plain chip.";
            }
        }
    }

    /// <summary>A cell with nothing on it, under no piece that covers several cells.</summary>
    private static bool IsPlain(FieldData field, int x, int y)
    {
        var cell = field.GetBoardCell(x, y);
        static bool Covers(int left, int bottom, int width, int height, int x, int y) =>
            x >= left && x < left + width && y >= bottom && y < bottom + height;
        return Layers.All(layer => Same(layer.GetValue(cell), layer.GetValue(Blank)))
            && !(field.beehives ?? []).Any(hive => Covers(hive.x, hive.y, 2, 2, x, y))
            && !(field.bigToys ?? []).Any(toy => Covers(toy.x, toy.y, 2, 2, x, y))
            && !(field.treasures ?? []).Any(treasure => x >= treasure.x && x <= treasure.EndX && y >= treasure.y && y <= treasure.EndY);
    }

    private static bool Same(object? value, object? blank) =>
        value is string or null && blank is string or null ? string.IsNullOrEmpty(value as string) == string.IsNullOrEmpty(blank as string)
            : Equals(value, blank);

    private static bool OnBoard(FieldData field, int x, int y) =>
        x >= 0 && y >= 0 && x < field.width && y < field.height && field.GetBoardCell(x, y).exists;

    private static FieldData? Board(int level)
    {
        var name = "st" + level.ToString("000", CultureInfo.InvariantCulture);
        var asset = AssetBundlesLoader.Instance.GetLevelSettingsXMLAsset(name);
        return asset == null ? null : new LevelLoaderXML(new MemoryStream(asset.Bytes)).Load<LevelData>().levelData;
    }
}
