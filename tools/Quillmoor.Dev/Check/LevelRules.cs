/*
 * Checks the level index and then each shipped level file, and yields its findings as sentences.
 * LevelsKeepTheBoardsRules reads the index Match3Levels, walks the files that LevelFiles finds,
 * and hands each level that loads to Problems. Problems tests the size, chip set, portals and
 * single cells itself, then passes on what PieceNeeds, Refills and StandingGoals yield. The rules
 * are lazy iterators that keep nothing between levels, so a check runs only as its messages are
 * read.
 */
namespace Quillmoor.Dev;

/// <summary>The rules that a shipped level must keep for the board to play it: size, chip set, refills, pairs and the pieces' needs.</summary>
internal static class LevelRules
{
    private const string LevelFolder = "levels/";

    [CheckRule]
    private static IEnumerable<string> LevelsKeepTheBoardsRules()
    {
        var index = Read<LevelsBalance>("Match3Levels");
        if (index == null)
        {
            yield return "The level index Match3Levels is missing or malformed.";
            yield break;
        }

        // Names are compared whole and by exact case, so the index must write a level's file name
        // as the bundle entry does, extension included.
        var listed = index.groups.SelectMany(group => group.levels).Select(level => level.file).ToHashSet();
        foreach (var (name, text) in LevelFiles())
        {
            // C# allows no yield return inside a catch clause or a try that has one, so the
            // outcome is kept in these two variables and reported afterwards.
            LevelData? file = null;
            string? failure = null;
            try
            {
                file = new LevelLoaderXML(new MemoryStream(text)).Load<LevelData>();
            }
            catch (InvalidOperationException problem)
            {
                failure = problem.InnerException?.Message ?? problem.Message;
            }

            if (file?.levelData is not { } level)
            {
                yield return $"{name}: {failure ?? "no Level record"}";
                continue;
            }

            if (!listed.Contains(Path.GetFileName(name)))
                yield return $"{name}: the index does not list it, so it has no moves";
            foreach (var problem in Problems(level))
                yield return $"{name}: {problem}";
        }
    }

    /// <summary>
    /// The messages do not say which level they are about; the caller puts the file's name before
    /// them. Only a board without rows ends the checks early, so one level can yield several.
    /// </summary>
    public static IEnumerable<string> Problems(FieldData level)
    {
        if (level.lines.Length == 0)
        {
            yield return "it has no rows";
            yield break;
        }

        if (level.width > Quillmoor.Match3.Constants.MAX_FIELD_W || level.height > Quillmoor.Match3.Constants.MAX_FIELD_H)
            yield return $"it is {level.width}x{level.height}, larger than 9x9";
        if (level.lines.Any(line => line.Count != level.width))
            yield return "its rows differ in length";
        // The first test also covers a missing or empty set. The second names only the first entry
        // outside 0 to 5, 6 and 11: a set of 0, 3 and 7 passes the first test and is reported for
        // 7.
        if (level.chipSet is not { Length: > 0 } chips || !chips.Any(chip => chip.num is >= 0 and <= 5))
            yield return "its chip set has no colour";
        else if (chips.FirstOrDefault(chip => chip.num is not ((>= 0 and <= 5) or 6 or 11)) is { } odd)
            yield return $"its chip set holds {odd.num}, which no spawner makes";
        if (level.carryChips != null)
            yield return "it asks for jam, which nothing makes";
        if (level.plague != null)
            yield return "Plague does nothing in play: use CollectOccupants";

        // The two ends of a portal carry the same number with opposite signs, so 3 needs a -3
        // somewhere, and 0 means no portal. Distinct keeps two lone cells numbered 3 to a single
        // message.
        var portals = level.Cells().Where(cell => cell.portalIdx != 0).Select(cell => cell.portalIdx).ToList();
        foreach (var portal in portals.Where(id => !portals.Contains(-id)).Distinct())
            yield return $"the portal {portal} has no partner";
        foreach (var cell in level.Cells())
        {
            if (cell.locks > 2)
                yield return $"a lock of power {cell.locks}";
            if (cell.timerBombMovesCount <= 0 && cell.color is >= 60 and <= 65)
                yield return "a placed timer bomb without a count";
            if (cell.isChipsFountain && cell.color < 0)
                yield return "a flowerbed without a colour";
            if (cell.color == 29 && cell.lawnmowerSpeed <= 0)
                yield return "a lawnmower without a speed";
            // The or belongs to the pattern and binds before the &&, so the range is tested for
            // both grounds. The values 2 to 5 that pass stand for the kinds 1 to 4.
            if (cell.ground is LevelData.GROUND_WITH_BOMB or LevelData.GROUND_WITH_FIRECRACKER && cell.exploidType is < 2 or > 5)
                yield return $"bomb ground stores the kind plus one, not {cell.exploidType}";
        }

        if (level.Cells().Any(cell => cell.climberBornPoint) && level.jellyfishOptions == null)
            yield return "lizards without JellyfishOptions";
        foreach (var problem in PieceNeeds(level))
            yield return problem;
        foreach (var problem in Refills(level))
            yield return problem;
        foreach (var problem in StandingGoals(level))
            yield return problem;
    }

    /// <summary>
    /// Crates and stones come only from the board as it is laid out, so a goal of them asks for every one: with fewer, the goal
    /// ticks done while some still stand, and the player wonders what the rest are for.
    /// </summary>
    private static IEnumerable<string> StandingGoals(FieldData level)
    {
        // A cell counts only if its box has a level above zero and it has no ground. Crates and
        // stones share the box field, so the template from the piece table tells them apart. With
        // five crates, a goal of three is reported and a goal of five passes.
        var blocks = level.Cells().Where(cell => cell.exists && !string.IsNullOrEmpty(cell.box) && string.IsNullOrEmpty(cell.ground) && cell.boxLevel > 0)
            .Select(cell => Quillmoor.Match3.Presentation.PieceTable.BlockIn(cell).Template).ToList();
        var crates = blocks.Count(template => template == Quillmoor.Match3.Constants.BLOCK);
        foreach (var goal in level.ChipTasks().Where(task => task.ColorId == ChipIds.Block && task.Count < crates))
            yield return $"its crate goal asks for {goal.Count} of the {crates} crates on the board";
        var stones = blocks.Count(template => template == Quillmoor.Match3.Constants.STONE);
        if (level.collectStones is { } stoneGoal && stoneGoal.need < stones)
            yield return $"its stone goal asks for {stoneGoal.need} of the {stones} stones on the board";
    }

    /// <summary>What the two-by-two pieces, conveyors, kits, mowers and jewels need of the board and of the goals.</summary>
    private static IEnumerable<string> PieceNeeds(FieldData level)
    {
        var squares = (level.beehives ?? []).Select(hive => ("beehive", hive.x, hive.y)).Concat((level.bigToys ?? []).Select(toy => ("big toy", toy.x, toy.y)));
        foreach (var (name, x, y) in squares)
        {
            // This comes before the belt count, which looks up the same four cells, so a square
            // that runs past the far edge is left before that lookup.
            if (!OnSlot(level, x, y) || !OnSlot(level, x + 1, y) || !OnSlot(level, x, y + 1) || !OnSlot(level, x + 1, y + 1))
            {
                yield return $"the {name} at ({x},{y}) does not lie wholly on cells";
                continue;
            }

            // A belt moves only what it carries whole: a hive never rides one, a big toy only on belts under all four quarters.
            var belts = new[] { (x, y), (x + 1, y), (x, y + 1), (x + 1, y + 1) }.Count(at => level.GetBoardCell(at.Item1, at.Item2).conveyerIdx > 0);
            // A big toy on two belt tiles is reported as partly on a conveyor and one on four
            // passes; a beehive is reported from the first tile.
            if (belts > 0 && (name == "beehive" || belts < 4))
                yield return $"the {name} at ({x},{y}) stands {(belts < 4 ? "partly " : "")}on a conveyor, which would tear it apart";
        }

        if (level.BigToyTasks().Any() && !level.Cells().Any(cell => cell.isExitPoint))
            yield return "big toys to collect, and no collector";

        var tiles = Enumerable.Range(0, level.width).SelectMany(x => Enumerable.Range(0, level.height).Select(y => (x, y)))
            .Where(at => level.GetCell(at.x, at.y).conveyerIdx > 0).ToList();
        foreach (var line in tiles.GroupBy(at => level.GetCell(at.x, at.y).conveyerIdx))
        {
            // The two distances add up to 1 only for a tile directly beside, above or below. Tiles
            // at (2,3) and (3,4) give 2, so a diagonal step does not count as touching.
            if (line.Count() < 2 || line.Any(at => !line.Any(other => Math.Abs(other.x - at.x) + Math.Abs(other.y - at.y) == 1)))
                yield return $"the conveyor {line.Key} is not a line of two or more touching tiles";
            // A cover or box that holds its cell shut holds the whole belt still while it stands.
            if (line.Select(at => level.GetCell(at.x, at.y)).Any(cell => cell.coral > 0 || cell.locks > 0 || !string.IsNullOrEmpty(cell.box)
                || cell.isCow > 0 || cell.isChipsFountain || cell.HasGoodsKit))
                yield return $"the conveyor {line.Key} carries honey, a lock, a box, a bottle, a flowerbed or a kit, which would hold it still";
        }

        var colours = (level.chipSet ?? []).Select(chip => chip.num).ToHashSet();
        // A kit value is the colour plus one, with 0 for none, so a value of 3 asks for colour 2.
        foreach (var good in level.Cells().SelectMany(cell => cell.GoodsKitValues).Where(good => good > 0).Select(good => good - 1).Distinct())
        {
            if (!colours.Contains(good))
                yield return $"a goods kit asks for colour {good}, which the chip set never brings";
        }

        foreach (var goal in level.ChipTasks().Select(task => task.ColorId).Where(id => id is >= 0 and <= 5 && !colours.Contains(id)).Distinct())
            yield return $"a goal asks for colour {goal}, which the chip set never brings";
        var goals = level.ChipTasks().Select(task => task.ColorId).ToHashSet();
        foreach (var mower in level.Cells().Where(cell => cell.color == 29 && goals.Contains(cell.lawnmowerTargetColor)))
            yield return $"a lawnmower counts {mower.lawnmowerTargetColor}, which a goal takes first";
        if (goals.Contains(JewelGoal) && level.Cells().Any(cell => cell.ground?.Contains("DIAMONDS", StringComparison.Ordinal) == true))
            yield return "a goal of jewels beside the jewels' own goal, which takes them all";
    }

    private const int JewelGoal = 12;

    private static bool OnSlot(FieldData level, int x, int y) => x < level.width && y < level.height && level.GetBoardCell(x, y).exists;

    /// <summary>Nothing slides diagonally: every run of cells down a column needs a born point or a portal's exit at its top.</summary>
    private static IEnumerable<string> Refills(FieldData level)
    {
        for (var x = 0; x < level.width; x++)
        {
            // Tells whether the next cell opens a run and so needs its own supply. With a born
            // point in row 0 and a gap in row 4, rows 1 to 3 are fed from above, but row 5 opens a
            // new run and is reported unless it is passable, a born point or has a positive portal
            // number.
            var topOfRun = true;
            for (var row = 0; row < level.height; row++)
            {
                var cell = level.GetCell(x, row);
                if (!cell.exists || cell.isWater)
                {
                    topOfRun = true;
                    continue;
                }

                if (topOfRun && !cell.passable && !cell.isBornPoint && cell.portalIdx <= 0)
                    yield return $"the column {x} has cells from row {row} down that nothing refills";
                // A wall on either side of the border cuts the run, so the cell below must be
                // supplied anew. The height test guards the lookup on the last row.
                topOfRun = cell.wallBottom || (row + 1 < level.height && level.GetCell(x, row + 1).wallTop);
            }
        }
    }

    /// <summary>
    /// Only files whose names begin with st count as levels. The name handed on has the folder cut
    /// off, which relies on the prefix test before it.
    /// </summary>
    private static IEnumerable<(string Name, byte[] Text)> LevelFiles() =>
        from bundle in ShippedContent.Bundles
        from entry in bundle.Entries
        where entry.Source.StartsWith(LevelFolder, StringComparison.OrdinalIgnoreCase)
            && Path.GetFileName(entry.Source).StartsWith("st", StringComparison.OrdinalIgnoreCase) && bundle.Load(entry, typeof(TextAsset)) is TextAsset
        select (entry.Source[LevelFolder.Length..], ((TextAsset)bundle.Load(entry, typeof(TextAsset))!).Bytes);

    private static T? Read<T>(string name) where T : class
    {
        var asset = AssetBundlesLoader.Instance.GetLevelSettingsXMLAsset(name);
        return asset == null ? null : new LevelLoaderXML(new MemoryStream(asset.Bytes)).Load<T>();
    }
}
