using System.Globalization;
using Quillmoor.Tools;

namespace Quillmoor.Dev;

/// <summary>
/// A level designer's session in the editor, through the pointer: every tool of the palette applied twice to a few cells of a new board,
/// two-by-two pieces put and taken off, covers laid over pieces, the level saved over the last level of a scratch copy of the levels
/// (whose moves and rewards the index gives), cleared, loaded again and play-tested to its end, then a shipped level loaded and
/// played, every shipped level opened and saved again, and goals taken out of the levels with each panel's remove button.
/// </summary>
internal static class EditorWalk
{
    private const int CellsATool = 3;
    private const int WheelStepsBound = 1000;
    private const int WheelTurnsInVain = 5;
    private const float WheelGlide = 0.1f;
    private const int ConveyorLength = 5;
    private const string DrawnLevel = "100";
    private const string ShippedLevel = "45";
    private const int SecondPassShift = 3;
    private const int Strengths = 3;
    private const string MissingLevel = "999";
    private const int FirstPowerUp = 41;
    private const string DropInNumber = "1";

    public static void Walk(Player player)
    {
        using var levels = EditorLevels.Copy();
        player.Options = player.Options with { Editor = true, EditorLevelsFolder = levels.Folder };
        player.Launch();
        player.WaitUntil(() => CreatorFieldAssistant.main is { fieldData: not null }, "the editor's board", 10);
        player.Wait(1);

        var tools = SceneStack.FindAll<BaseCreatorAction>().Where(tool => tool.IsLive).ToList();
        var cells = Cells();
        var hidden = new HashSet<(int, int)>();
        for (var i = 0; i < tools.Count; i++)
        {
            if (tools[i] is TransporterAction or TransporterLine or TransporterLineLocked)
                continue;
            Apply(player, tools[i], CellsFor(tools[i], i, cells, hidden));
        }

        LayConveyor(player, tools, cells, hidden);
        // A second pass of the palette lands each tool on cells that the first pass filled, where pieces meet, replace or refuse
        // each other, and clicks its first cell again and again, which steps a tool with several strengths through all of them.
        for (var i = 0; i < tools.Count; i++)
        {
            if (tools[i] is TransporterAction or TransporterLine or TransporterLineLocked or GnomeAction)
                continue;
            var again = CellsFor(tools[i], i + SecondPassShift, cells, hidden).ToList();
            Apply(player, tools[i], [.. again, .. Enumerable.Repeat(again[^1], Strengths)]);
        }

        Console.WriteLine($"{tools.Count} tools applied twice to {cells.Count} cells");
        PairPortals(player, tools, cells, hidden);
        PlaceCollectors(player, tools, cells);
        SetJewels(player, tools, cells, hidden);
        PackGoods(player, tools, cells, hidden);
        StandTwoByTwos(player, tools, cells, hidden);
        CoverPieces(player, tools, cells, hidden);
        var window = SceneStack.Find<UICreatorWindow>()!;
        Slips(player, window);
        var spawned = FillDropIns(player);
        Choose(player, window, DrawnLevel);
        player.Click("Save");
        Confirm(player, window);
        player.Click("Clear");
        Confirm(player, window);
        Choose(player, window, DrawnLevel);
        player.Click("Load");
        Confirm(player, window);
        if (DropInFields().Count(field => field.Text.Trim() == DropInNumber) != spawned)
            throw new StepFailedException($"{DropInFields().Count(field => field.Text.Trim() == DropInNumber)} of the {spawned} drop-in goals' fields came back from the save");
        // One more touch before the play-test, which then asks, saves the level and plays it.
        Apply(player, tools.OfType<ClearSlotAction>().First(), [Cells()[^1]]);
        PlayTest(player, window);

        window = SceneStack.Find<UICreatorWindow>()!;
        Choose(player, window, ShippedLevel);
        player.Click("Load");
        Confirm(player, window);
        Refused(player, window, MissingLevel, "Play");
        Choose(player, window, ShippedLevel);
        PlayTest(player, window);

        window = SceneStack.Find<UICreatorWindow>()!;
        StartAfresh(player, [.. SceneStack.FindAll<BaseCreatorAction>().Where(tool => tool.IsLive)], window);

        // Every level of the game opened and saved again, as a designer does who tidies the levels: each mechanic's pieces and goals
        // are read into the editor's board and panels, and written back.
        window = SceneStack.Find<UICreatorWindow>()!;
        var resaved = 0;
        foreach (var level in levels.Numbers())
        {
            Choose(player, window, level.ToString(CultureInfo.InvariantCulture));
            player.Click("Load");
            Confirm(player, window);
            player.Click("Save");
            Confirm(player, window);
            resaved++;
        }

        Console.WriteLine($"{resaved} levels opened and saved again");
        RemoveGoals(player, SceneStack.Find<UICreatorWindow>()!, levels.Numbers());
    }

    /// <summary>
    /// A beehive and a big toy, each on four cleared cells: put by a click on the lower left cell, taken off whole by a click on the
    /// upper right quarter, and put again for the save.
    /// </summary>
    private static void StandTwoByTwos(Player player, List<BaseCreatorAction> tools, List<CreatorSlot> cells, HashSet<(int, int)> hidden)
    {
        var board = CreatorFieldAssistant.main!;
        foreach (var tool in new BaseCreatorAction[] { tools.OfType<ToggleBeehiveAction>().First(), tools.OfType<ToggleBigToyAction>().First() })
        {
            var area = FreeBlock(cells, hidden) ?? throw new StepFailedException("no four free cells are left for a two-by-two piece");
            Apply(player, tools.OfType<ClearSlotAction>().First(), area);
            int Standing() => tool is ToggleBeehiveAction ? board.allBeehives.Count : board.allBigToys.Count;
            var before = Standing();
            Apply(player, tool, [area[0]]);
            var put = Standing();
            Apply(player, tool, [area[^1]]);
            var taken = Standing();
            Apply(player, tool, [area[0]]);
            if (put != before + 1 || taken != before || Standing() != before + 1)
                throw new StepFailedException($"{tool.Transform.Name} stood {before}, {put}, {taken}, {Standing()} after put, taken, put again");
        }
    }

    /// <summary>
    /// Every goal of pieces that drop in, written in the panels: each toy, slice, lantern and big toy given a number in all its fields,
    /// which the save writes and the load shows again. Answers how many fields were filled.
    /// </summary>
    private static int FillDropIns(Player player)
    {
        var fields = DropInFields();
        foreach (var field in fields)
        {
            if (!Reveal(player, field))
                throw new StepFailedException($"the field {field.Transform.Path} cannot be scrolled into view");
            player.Press(field);
            field.Text = DropInNumber;
        }

        return fields.Count;
    }

    private static List<InputField> DropInFields() =>
    [
        .. new UITaskPanel?[] { SceneStack.Find<UIToySetPanel>(), SceneStack.Find<UISliceSetPanel>(), SceneStack.Find<UISkyLanternsSetPanel>(), SceneStack.Find<UIBigToySetPanel>() }
            .SelectMany(panel => panel?.SceneObject.GetAllInChildren<InputField>() ?? []),
    ];

    /// <summary>
    /// Covers laid over pieces that they push aside, each on a cleared cell: a blister over a power-up standing on ground, which
    /// comes with soil, and over honey; a lock over a goods kit. Each piece goes and the cover stays.
    /// </summary>
    private static void CoverPieces(Player player, List<BaseCreatorAction> tools, List<CreatorSlot> cells, HashSet<(int, int)> hidden)
    {
        var free = cells.Where(cell => !hidden.Contains((cell.Slot.x, cell.Slot.y))).Reverse().Take(3).ToList();
        var (bombed, honeyed, kitted) = (free[0], free[1], free[2]);
        var blister = tools.OfType<AddBlisterAction>().First(tool => tool.creatorActionType != CreatorActionType.Remove);
        var chipLock = tools.OfType<AddLockAction>().First(tool => tool.creatorActionType != CreatorActionType.Remove);
        Apply(player, tools.OfType<ClearSlotAction>().First(), free);
        Apply(player, tools.OfType<GroundAction>().First(), [bombed]);
        Apply(player, tools.OfType<AddChipAction>().First(tool => tool.chipType == (Match3.Constants.ChipType)FirstPowerUp), [bombed]);
        var powered = bombed.exploidType > 0 && bombed.Slot.GetChip()?.shell is not null;
        Apply(player, blister, [bombed]);
        Apply(player, tools.OfType<OccupantAction>().First(), [honeyed]);
        var honey = honeyed.hasOccupant;
        Apply(player, blister, [honeyed]);
        Apply(player, tools.OfType<GoodskitAction>().First(), [kitted]);
        var kit = kitted.hasGoodsKit;
        Apply(player, chipLock, [kitted]);
        if (!powered || bombed.exploidType != 0 || bombed.Slot.GetBlister() is null || !honey || honeyed.hasOccupant || honeyed.Slot.GetBlister() is null
            || !kit || kitted.hasGoodsKit || kitted.Slot.GetLock() is null)
            throw new StepFailedException($"the covers did not push their pieces aside: power-up {powered}, {bombed.exploidType}; honey {honey}, {honeyed.hasOccupant}; kit {kit}, {kitted.hasGoodsKit}");
    }

    /// <summary>Four cells of a square, none under a gnome, the lower left first and the upper right last; they are kept from other tools.</summary>
    private static List<CreatorSlot>? FreeBlock(List<CreatorSlot> cells, HashSet<(int, int)> hidden)
    {
        var at = cells.ToDictionary(cell => (cell.Slot.x, cell.Slot.y));
        foreach (var cell in cells)
        {
            var square = TwoByTwo.Cells(cell.Slot.x, cell.Slot.y);
            if (square.Any(place => hidden.Contains(place) || !at.ContainsKey(place)))
                continue;
            hidden.UnionWith(square);
            return [.. square.Select(place => at[place])];
        }

        return null;
    }

    /// <summary>
    /// A designer who takes goals out again: levels opened one after another, each goal panel's remove button pressed wherever its
    /// panel shows a goal (the panels of several goals through their drop-down), until every kind of panel has given one up.
    /// </summary>
    private static void RemoveGoals(Player player, UICreatorWindow window, IEnumerable<int> numbers)
    {
        var panels = SceneStack.FindAll<UITaskPanel>().Where(panel => panel.IsLive && Remover(panel) is not null).ToList();
        var kinds = panels.Select(panel => panel.GetType()).ToHashSet();
        var removed = new HashSet<Type>();
        foreach (var level in numbers)
        {
            Choose(player, window, level.ToString(CultureInfo.InvariantCulture));
            player.Click("Load");
            Confirm(player, window);
            foreach (var panel in panels.Where(panel => !removed.Contains(panel.GetType())))
            {
                var shown = Filled(panel);
                if (shown == 0)
                    continue;
                var remove = Remover(panel)!;
                // A panel of several goals clears the one its drop-down names: the entries are tried in turn until one had a goal.
                var choice = OfSeveral(panel) ? panel.SceneObject.GetAllInChildren<DropDown>().Last() : null;
                for (var entry = 1; Filled(panel) == shown && entry <= (choice is null ? 1 : choice.Options.Count - 1); entry++)
                {
                    if (choice is not null)
                        Pick(player, choice, entry);
                    if (!Reveal(player, remove))
                        throw new StepFailedException($"the remove button {remove.Transform.Path} cannot be scrolled into view");
                    player.Press(remove);
                    player.Wait(0.2f);
                }

                if (Filled(panel) >= shown)
                    throw new StepFailedException($"{panel.Transform.Name} showed {Filled(panel)} filled fields after its goal was removed, {shown} before");
                removed.Add(panel.GetType());
            }

            if (removed.Count == kinds.Count)
                break;
        }

        Console.WriteLine($"goals removed from {removed.Count} of {kinds.Count} kinds of panel");
    }

    private static Button? Remover(UITaskPanel panel) => panel.SceneObject.GetAllInChildren<Button>().LastOrDefault();

    private static int Filled(UITaskPanel panel) => panel.SceneObject.GetAllInChildren<InputField>().Count(field => field.Text.Trim().Length > 0);

    private static bool OfSeveral(UITaskPanel panel)
    {
        for (var type = panel.GetType().BaseType; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(UIGoalSetPanel<>))
                return true;
        }

        return false;
    }

    private static void Pick(Player player, DropDown choice, int entry)
    {
        if (!Reveal(player, choice))
            throw new StepFailedException($"the drop-down {choice.Transform.Path} cannot be scrolled into view");
        player.Press(choice);
        player.Wait(0.3f);
        player.Click($"Option {entry}");
        player.Wait(0.3f);
    }

    private static void Apply(Player player, BaseCreatorAction tool, IEnumerable<CreatorSlot> cells)
    {
        if (!Reveal(player, tool))
            throw new StepFailedException($"the tool {tool.Transform.Name} cannot be scrolled into view");
        player.Press(tool);
        foreach (var cell in cells)
            player.Click(ScreenPoint(cell));
    }

    /// <summary>
    /// A conveyor along the middle row, cleared first and clear of the gnomes: each of its cells laid, the first line drawn over it
    /// from its first cell to its last, a gate set on its middle cell, and the other lines tried on it, which find it taken.
    /// </summary>
    private static void LayConveyor(Player player, List<BaseCreatorAction> tools, List<CreatorSlot> cells, HashSet<(int, int)> hidden)
    {
        var rows = cells.GroupBy(cell => cell.Slot.y).OrderBy(row => row.Key).ToList();
        var row = rows[rows.Count / 2].Where(cell => !hidden.Contains((cell.Slot.x, cell.Slot.y))).OrderBy(cell => cell.Slot.x).Take(ConveyorLength).ToList();
        Apply(player, tools.OfType<ClearSlotAction>().First(), row);
        Apply(player, tools.OfType<TransporterAction>().First(), row);
        var lines = tools.OfType<TransporterLine>().OrderBy(line => line.LineId).ToList();
        Apply(player, lines[0], [row[0], row[^1]]);
        Apply(player, tools.OfType<TransporterLineLocked>().First(), [row[row.Count / 2]]);
        foreach (var line in lines.Skip(1))
            Apply(player, line, [row[0], row[^1]]);
        if (CreatorFieldAssistant.main!.transporterLines[row[0].Slot.x, row[0].Slot.y] is not { id: 1 })
            throw new StepFailedException("the conveyor's line was not drawn");

        // A second conveyor up a column, its line drawn one way; a cell of it taken up, which takes the line with it; the cell laid
        // again and the line drawn the other way.
        var rowY = row[0].Slot.y;
        // The column keeps to one side of the row, so that its cells run on without a gap for the line to cross.
        var beside = cells.Where(cell => cell.Slot.x == row[^1].Slot.x + 1 && !hidden.Contains((cell.Slot.x, cell.Slot.y))).ToList();
        var above = beside.Where(cell => cell.Slot.y > rowY).OrderBy(cell => cell.Slot.y).ToList();
        var below = beside.Where(cell => cell.Slot.y < rowY).OrderByDescending(cell => cell.Slot.y).ToList();
        var column = Unbroken(above.Count >= below.Count ? above : below).Take(ConveyorLength - 1).OrderBy(cell => cell.Slot.y).ToList();
        if (column.Count < 2)
            return;
        var belts = tools.OfType<TransporterAction>().First();
        Apply(player, tools.OfType<ClearSlotAction>().First(), column);
        Apply(player, belts, column);
        Apply(player, lines[1], [column[^1], column[0]]);
        if (CreatorFieldAssistant.main!.transporterLines[column[0].Slot.x, column[0].Slot.y].id != lines[1].LineId)
            throw new StepFailedException("the second conveyor's line was not drawn");
        Apply(player, belts, [column[1]]);
        if (CreatorFieldAssistant.main!.transporterLines[column[0].Slot.x, column[0].Slot.y].id != 0)
            throw new StepFailedException("taking up a conveyor's cell left its line");
        Apply(player, belts, [column[1]]);
        Apply(player, lines[1], [column[0], column[^1]]);
    }

    /// <summary>The cells from the first on for as long as each lies next to the one before.</summary>
    private static IEnumerable<CreatorSlot> Unbroken(List<CreatorSlot> column)
    {
        for (var i = 0; i < column.Count && (i == 0 || Math.Abs(column[i].Slot.y - column[i - 1].Slot.y) == 1); i++)
            yield return column[i];
    }

    /// <summary>
    /// Two portals on cells of their own: one made an exit by one click, the other an entry by two, then paired with the pairing
    /// tool, the exit first. The pair shares a key, +k on the exit and -k on the entry.
    /// </summary>
    private static void PairPortals(Player player, List<BaseCreatorAction> tools, List<CreatorSlot> cells, HashSet<(int, int)> hidden)
    {
        var free = cells.Where(cell => !hidden.Contains((cell.Slot.x, cell.Slot.y))).ToList();
        var (exit, entry) = (free[free.Count / 3], free[2 * free.Count / 3]);
        Apply(player, tools.OfType<ClearSlotAction>().First(), [exit, entry]);
        Apply(player, tools.OfType<PortalAction>().First(), [exit, entry, entry]);
        Apply(player, tools.OfType<PortalConnections>().First(), [exit, entry]);
        var portals = CreatorFieldAssistant.main!.field!.portals;
        var (from, to) = (portals[exit.Slot.x, exit.Slot.y], portals[entry.Slot.x, entry.Slot.y]);
        if (from <= 0 || to != -from)
            throw new StepFailedException($"the two portals were not paired: {from} and {to}");
    }

    /// <summary>
    /// Collectors on the lowest row, the only cells with no dry cell under them: one put and taken away again, another put and kept
    /// for the save, so that its cell is an exit of the level.
    /// </summary>
    private static void PlaceCollectors(Player player, List<BaseCreatorAction> tools, List<CreatorSlot> cells)
    {
        var lowest = cells.Min(cell => cell.Slot.y);
        // Clearing the cells takes away a hidden object that lies over them.
        var row = cells.Where(cell => cell.Slot.y == lowest).OrderBy(cell => cell.Slot.x).ToList();
        var (taken, kept) = (row[0], row[^1]);
        Apply(player, tools.OfType<ClearSlotAction>().First(), [taken, kept]);
        Apply(player, tools.OfType<CollectorAction>().First(), [taken, taken, kept]);
        var collectors = CreatorFieldAssistant.main!.field!.collectors;
        if (collectors[taken.Slot.x, taken.Slot.y] != 0 || collectors[kept.Slot.x, kept.Slot.y] != 1 || !kept.isExitPoint)
            throw new StepFailedException("the collectors were not put and taken as clicked");
    }

    /// <summary>Ground laid on a cleared cell, and its diamonds stepped through one, two and none again, and then one for the save.</summary>
    private static void SetJewels(Player player, List<BaseCreatorAction> tools, List<CreatorSlot> cells, HashSet<(int, int)> hidden)
    {
        var cell = cells.Where(cell => !hidden.Contains((cell.Slot.x, cell.Slot.y))).ElementAt(cells.Count / 2 + 1);
        Apply(player, tools.OfType<ClearSlotAction>().First(), [cell]);
        Apply(player, tools.OfType<GroundAction>().First(), [cell]);
        Apply(player, tools.OfType<GroundDiamondAction>().First(), [cell, cell, cell, cell]);
        if (cell.GroundDiamondType != 1)
            throw new StepFailedException($"the ground's diamonds stood at {cell.GroundDiamondType} after four clicks");
    }

    /// <summary>A goods kit of goods chosen in its drop-downs, each place showing the good it names, and the larger cover, on a cleared cell.</summary>
    private static void PackGoods(Player player, List<BaseCreatorAction> tools, List<CreatorSlot> cells, HashSet<(int, int)> hidden)
    {
        var kit = tools.OfType<GoodskitAction>().First();
        if (!Reveal(player, kit))
            throw new StepFailedException("the goods kit's tool cannot be scrolled into view");
        player.Press(kit);
        var choices = kit.colorDropdowns.Take(2).Append(kit.coverTypeDropdownInput!).ToList();
        foreach (var (choice, option) in choices.Zip([2, 3, 1]))
        {
            if (!Reveal(player, choice))
                throw new StepFailedException($"the drop-down {choice.Transform.Path} cannot be scrolled into view");
            player.Press(choice);
            player.Wait(0.3f);
            if (!choice.IsOpen)
                throw new StepFailedException($"the drop-down {choice.Transform.Path} did not open (shown: {choice.SceneObject.IsActive}, at {((LayoutRect)choice.Transform).ScreenRect()})");
            player.Click($"Option {option}");
            player.Wait(0.3f);
        }

        if (kit.colorImages[0].Sprite is null || kit.colorImages[1].Sprite is null)
            throw new StepFailedException("the goods kit's places do not show the goods chosen");
        var cell = cells.Where(cell => !hidden.Contains((cell.Slot.x, cell.Slot.y))).ElementAt(cells.Count / 2 + 3);
        Apply(player, tools.OfType<ClearSlotAction>().First(), [cell]);
        Apply(player, kit, [cell]);
        if (!cell.hasGoodsKit)
            throw new StepFailedException("the goods kit was not put on its cell");
    }

    /// <summary>
    /// What a hurried designer gets wrong with edits unsaved: a save with no level number, a load of a word, a load of a level that has
    /// no file, each of which only says so and is closed.
    /// </summary>
    private static void Slips(Player player, UICreatorWindow window)
    {
        // A level that has no file cannot be read, which the editor logs beside saying so.
        player.Errors.Expect($"Level {MissingLevel} cannot be read");
        foreach (var (level, button) in new[] { ("", "Save"), ("first", "Load"), (MissingLevel, "Load") })
            Refused(player, window, level, button);
    }

    /// <summary>Asks for something that cannot be done with this level field, and closes the box that says so.</summary>
    private static void Refused(Player player, UICreatorWindow window, string level, string button)
    {
        Choose(player, window, level);
        player.Click(button);
        Confirm(player, window);
        if (window.ModalWindow is not { IsActive: true } || window.ModalConfirm is { IsActive: true })
            throw new StepFailedException($"{button} with the level field \"{level}\" said nothing");
        player.Click("Close");
    }

    /// <summary>An edit, then the board cleared and a new level started, each after the box asks whether to lose the edits.</summary>
    private static void StartAfresh(Player player, List<BaseCreatorAction> tools, UICreatorWindow window)
    {
        foreach (var button in new[] { "Clear", "New level" })
        {
            Apply(player, tools.OfType<ClearSlotAction>().First(), [Cells()[0]]);
            player.Click(button);
            if (window.ModalConfirm is not { IsActive: true })
                throw new StepFailedException($"{button} did not ask before the edits were lost");
            Confirm(player, window);
        }
    }

    /// <summary>
    /// Neighbouring cells, so that lines, walls and two-by-two pieces find their partners, the first clicked twice to take the piece
    /// off again; a gnome, which spans several cells and shares them with no other, gets the first place where it fits whole.
    /// </summary>
    private static IEnumerable<CreatorSlot> CellsFor(BaseCreatorAction tool, int index, List<CreatorSlot> cells, HashSet<(int, int)> hidden)
    {
        if (tool is GnomeAction gnome)
            return FreeArea(gnome.type, cells, hidden) is { } cell ? [cell] : [];
        var first = index * 7 % Math.Max(1, cells.Count - CellsATool);
        return cells.Skip(first).Take(CellsATool).Prepend(cells[first]);
    }

    private static CreatorSlot? FreeArea(int type, List<CreatorSlot> cells, HashSet<(int, int)> hidden)
    {
        var (width, height) = (cells.Max(cell => cell.Slot.x) + 1, cells.Max(cell => cell.Slot.y) + 1);
        foreach (var cell in cells)
        {
            var area = new Treasure { x = cell.Slot.x, y = cell.Slot.y, type = type };
            var covered = (from x in Enumerable.Range(area.x, area.EndX - area.x + 1) from y in Enumerable.Range(area.y, area.EndY - area.y + 1) select (x, y)).ToList();
            if (area.EndX >= width || area.EndY >= height || covered.Any(hidden.Contains))
                continue;
            hidden.UnionWith(covered);
            return cell;
        }

        return null;
    }

    private static List<CreatorSlot> Cells() =>
        [.. SceneStack.FindAll<CreatorSlot>().Where(slot => slot.IsLive).OrderBy(slot => slot.Transform.Position.Y).ThenBy(slot => slot.Transform.Position.X)];

    private static Vector2 ScreenPoint(CreatorSlot cell)
    {
        var camera = (CreatorControlAssistant.HasInstance ? CreatorControlAssistant.Instance.controlCamera : null) ?? Camera.Main!;
        return camera.WorldToScreen(cell.Transform.Position).XY;
    }

    /// <summary>Turns the wheel over the tool's scrolled list until the tool shows whole inside it.</summary>
    internal static bool Reveal(Player player, Component tool)
    {
        var clip = tool.SceneObject.GetInParents<ClipRect>();
        if (clip is null)
            return true;
        // A long list takes many turns; one that no longer moves when turned has come to its end without showing the tool.
        var (turnsInVain, turnedFrom) = (0, (Vector2?)null);
        for (var step = 0; step < WheelStepsBound && turnsInVain < WheelTurnsInVain; step++)
        {
            // A turned list glides on for a moment: the tool is looked at once it has come to rest.
            var area = ((LayoutRect)tool.Transform).ScreenRect();
            player.Wait(WheelGlide);
            var (rested, view) = (((LayoutRect)tool.Transform).ScreenRect(), clip.LayoutRect.ScreenRect());
            var still = Vector2.Distance(rested.Min, area.Min) < 1;
            if (still && view.Contains(area.Min) && view.Contains(area.Max - Vector2.One))
                return true;
            if (!still)
                continue;
            turnsInVain = turnedFrom is { } from && Vector2.Distance(from, rested.Min) < 1 ? turnsInVain + 1 : 0;
            turnedFrom = rested.Min;
            player.MoveTo(view.Center);
            // Screen pixels count upwards: a tool below the view needs the list to move up, towards the player.
            player.TurnWheel(area.Y < view.Y ? -1 : 1);
        }

        return false;
    }

    private static void Choose(Player player, UICreatorWindow window, string level)
    {
        player.Press(window.LevelIndexInput!);
        window.LevelIndexInput!.Text = level;
    }

    /// <summary>Answers the box that asks before unsaved edits are lost, when it shows.</summary>
    private static void Confirm(Player player, UICreatorWindow window)
    {
        player.Wait(0.5f);
        if (window.ModalWindow is { IsActive: true } && window.ModalConfirm is { IsActive: true } confirm && confirm.Get<Button>() is { } yes)
            player.Press(yes);
        player.Wait(0.5f);
    }

    private static void PlayTest(Player player, UICreatorWindow window)
    {
        player.Click("Play");
        Confirm(player, window);
        player.WaitUntil(() => SceneStack.FindScene(SceneNames.Level) != null && SessionAssistant.main != null, "the play-test", 10);
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, "the play-test's board", 10);
        player.WaitUntil(() =>
        {
            if (SceneStack.Find<UIPlayTestResult>() is { Outcome: not null })
                return true;
            if (SessionAssistant.logic is { IsComplete: false, IsFinished: false, FailsCount: 0 })
                BoardSteps.TapBest(player);
            return false;
        }, "the play-test's ending", BotGame.TimeBound);
        Console.WriteLine($"play-test of level {CreatorFieldAssistant.currentLevel}: {SceneStack.Find<UIPlayTestResult>()!.Outcome}");
        player.WaitUntil(() => SceneStack.Find<UICreatorWindow>()?.LevelIndexInput != null, "the editor after the play-test", 10);
    }
}
