using Quillmoor.Tools;

namespace Quillmoor.Dev;

/// <summary>
/// A level designer's session in the editor, through the pointer: every tool of the palette applied to a few cells of a new board,
/// the level saved over the last level of a scratch copy of the levels (whose moves and rewards the index gives), cleared, loaded
/// again and play-tested to its end, then a shipped level loaded and played.
/// </summary>
internal static class EditorWalk
{
    private const int CellsATool = 3;
    private const int WheelTurnsBound = 60;
    private const string DrawnLevel = "100";
    private const string ShippedLevel = "47";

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
            if (!Reveal(player, tools[i]))
                throw new StepFailedException($"the tool {tools[i].Transform.Name} cannot be scrolled into view");
            player.Press(tools[i]);
            foreach (var cell in CellsFor(tools[i], i, cells, hidden))
                player.Click(ScreenPoint(cell));
        }

        Console.WriteLine($"{tools.Count} tools applied to {cells.Count} cells");
        var window = SceneStack.Find<UICreatorWindow>()!;
        Choose(player, window, DrawnLevel);
        player.Click("Save");
        Confirm(player, window);
        player.Click("Clear");
        Confirm(player, window);
        Choose(player, window, DrawnLevel);
        player.Click("Load");
        Confirm(player, window);
        PlayTest(player, window);

        window = SceneStack.Find<UICreatorWindow>()!;
        Choose(player, window, ShippedLevel);
        player.Click("Load");
        Confirm(player, window);
        PlayTest(player, window);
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
        for (var turn = 0; turn < WheelTurnsBound; turn++)
        {
            var (area, view) = (((LayoutRect)tool.Transform).ScreenRect(), clip.LayoutRect.ScreenRect());
            if (view.Contains(area.Center))
                return true;
            player.MoveTo(view.Center);
            // Screen pixels count upwards: a tool below the view needs the list to move up, towards the player.
            player.TurnWheel(area.Center.Y < view.Y ? -1 : 1);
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
