/*
 * Builds the level editor's palette: a column of captioned button grids, with a field for the
 * timer bombs' moves among them. Palette pairs each picture with an action, Group lays the buttons
 * out, and Tool ties an action to its click and its tile. Many ids are computed from a position in
 * a list, so the order of the name arrays is data as much as their text. The timer bomb actions
 * are shared between their buttons and the moves field.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Tools;

/// <summary>The editor's tools, one button each, grouped by what they put on the board.</summary>
internal static class CreatorPaletteTemplate
{
    private const int Columns = 5;
    private const float Cell = 92;
    /// <summary>
    /// Used both for the actions' first moves and for the field's first text, so the two agree
    /// before anything is typed.
    /// </summary>
    private const int TimerBombMoves = 10;

    /// <summary>
    /// The position is the colour's number: it is added to 60 for timer bombs and to 200 for
    /// lanterns, and used as it is for flowerbeds and lizards. Green, at 5, gives 65, 205 and 5.
    /// Reordering the names would put pictures on the wrong tools.
    /// </summary>
    private static readonly string[] Colours = ["orange", "blue", "red", "purple", "yellow", "green"];
    /// <summary>
    /// The position is cast to SimpleChipType, so "tomato" stands for value 2; the name itself only
    /// picks the picture.
    /// </summary>
    private static readonly string[] Chips = ["pumpkin", "barrel", "tomato", "eggplant", "cheese", "watermelon"];
    /// <summary>
    /// The position is added to 41, so these four run from chip id 41 to 44.
    /// </summary>
    private static readonly string[] Bombs = ["power-line-horizontal", "power-line-vertical", "power-scarecrow", "power-tornado"];

    /// <summary>
    /// Each call makes new actions, except for the kit action, which the caller supplies and so can
    /// go on using after its button is built.
    /// </summary>
    public static ColumnLayout Palette(GoodskitAction kit)
    {
        // Made ahead of the layout because the same instances go to the buttons and to
        // TimerBombMovesField; separate instances would cut the field off from the tools it is
        // meant to set.
        AddChipAction[] timerBombs = [.. Colours.Select((_, i) => Chip(60 + i, moves: TimerBombMoves))];
        // Sprite numbers start at 1 while most ids count from 0: toy-1 is chip id 50 and big-toy-1
        // is 90. Conveyor lines are the exception, with LineId running from 1 to 6. Block kinds
        // without an icon get no button. The gnome tools share one picture, turned by 90 degrees
        // for the even types 0 and 2.
        return Column(
            Group("Creator.Cells",
                Tool("editor/cell-missing", new SlotAction()),
                Tool("editor/cell-empty", new EmptySlotAction()),
                Tool("board/passable", new PassableAction()),
                Tool("board/spawner", new BurnPointAction()),
                Tool("ui/button-close", new ClearSlotAction()),
                Tool("editor/water", new WaterAction()),
                Tool("board/collector", new CollectorAction()),
                Tool("board/wall-vertical", new WallAction { ThisWall = WallAction.WallSide.rightWall }),
                Tool("board/wall-horizontal", new WallAction { ThisWall = WallAction.WallSide.topWall }),
                Tool("board/portal-out", new PortalAction()),
                Tool("board/portal-in", new PortalConnections())),
            Group("Creator.Chips",
                [
                    Tool("ui/sparkle", new AddSimpleChipAction { chipType = Match3.Constants.SimpleChipType.RandomColor }),
                    .. Chips.Select((chip, id) => Tool("board/chip-" + chip, new AddSimpleChipAction { chipType = (Match3.Constants.SimpleChipType)id })),
                    .. Match3.Presentation.PieceTable.Chips.Select(kind => Tool(kind.Icon, Chip(kind.Id))),
                    Tool("board/cap", Chip(8)),
                    Tool("ui/booster-moves", new AddMovesCount()),
                    .. Bombs.Select((bomb, i) => Tool("board/" + bomb, Chip(41 + i))),
                    .. Enumerable.Range(0, 6).Select(i => Tool($"board/toy-{i + 1}", Chip(50 + i))),
                    .. timerBombs.Select((bomb, i) => Tool($"board/timer-bomb-{Colours[i]}", bomb).With(new ChipAddingArgsSetter())),
                    .. Enumerable.Range(0, 4).Select(i => Tool($"board/slice-{i + 1}", Chip(70 + i))),
                    .. Colours.Select((colour, i) => Tool($"board/lantern-{colour}-0", Chip(200 + i))),
                    Tool("board/lantern-all-0", Chip(206)),
                ]),
            TimerBombMovesField(timerBombs),
            Group("Creator.Blockers",
                [
                    Tool("board/lock-1", new AddLockAction()),
                    Tool("board/ice-1", new AddShellAction()),
                    Tool("board/blister", new AddBlisterAction()),
                    .. Match3.Presentation.PieceTable.Blocks.Where(kind => kind.Icon != null).Select(kind => Tool(kind.Icon!, BlockAction.Of(kind))),
                    Tool("board/egg-chicken", new EggChickenAction()),
                    Tool("board/honey", new OccupantAction()),
                    Tool("board/jelly-1", new GrassAction()),
                    Tool("board/ground", new GroundAction()),
                    Tool("board/jewel", new GroundDiamondAction()),
                    Tool("board/lawnmower", new AddLawnmowerAction()),
                    Tool("board/kit-icon", kit),
                    Tool("board/beehive", new ToggleBeehiveAction()),
                    .. Enumerable.Range(0, 6).Select(i => Tool($"board/big-toy-{i + 1}", new ToggleBigToyAction { chipType = (Match3.Constants.ChipType)(90 + i) })),
                    .. Colours.Select((colour, i) => Tool($"board/flowerbed-{colour}", new FlowerbedAction { chipType = (Match3.Constants.SimpleChipType)i })),
                    .. Enumerable.Range(0, 4).Select(type => Tool("board/gnome", new GnomeAction { type = type }).Turned(type % 2 == 0 ? 90 : 0)),
                    Tool("board/gnome-icon", new RemoveGnomeAction()),
                    Tool("board/lizard-hole", new LizardAction { lizardId = -1 }),
                    .. Colours.Select((colour, i) => Tool($"board/lizard-{colour}", new LizardAction { lizardId = i })),
                ]),
            Group("Creator.Conveyors",
                [
                    Tool("board/conveyor-middle", new TransporterAction()),
                    Tool("board/conveyor-gate", new TransporterLineLocked()),
                    .. Enumerable.Range(1, 6).Select(id => Tool("editor/line-start", new TransporterLine { LineId = id })),
                ]))
        .Spaced(10);
    }

    /// <summary>The moves that a newly placed timer bomb counts down from, for all of its colours.</summary>
    private static RowLayout TimerBombMovesField(AddChipAction[] timerBombs) => Row(
            Icon("board/timer-bomb-orange", 64),
            TextField(null, 160).Sized(160, 64).Set(field =>
            {
                // Keeps the text to whole numbers, as the value stands for a count of moves.
                field.Validator = InputField.AcceptInteger;
                field.SetSilently(TimerBombMoves.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }).With(new TimerBombArgsSetter { Actions = timerBombs }).Named("TimerBombMoves"))
        .Spaced(10);

    /// <summary>
    /// The id is cast without a check, so it has to be a ChipType value. Tools other than the timer
    /// bombs leave moves at 0.
    /// </summary>
    private static AddChipAction Chip(int id, int moves = 0) =>
        new() { chipType = (Match3.Constants.ChipType)id, chipAddingArgs = new SChipAddingArgs(moves) };

    /// <summary>
    /// The params collection accepts buttons listed one by one or a single collection built with
    /// spreads; Palette uses both forms. With 5 columns, 11 tools fill two rows and start a third.
    /// </summary>
    private static ColumnLayout Group(string key, params IEnumerable<Component> tools) =>
        Column(Caption(key), Grid(Columns, Cell, Cell, tools)).Spaced(6);

    /// <summary>A tool's button: its picture on a tile, which greys while the tool is chosen.</summary>
    private static Button Tool(string sprite, BaseCreatorAction tool)
    {
        // Hands the tile to the action's sprite field, so each button needs an action instance of
        // its own. The tile is 84 wide and the picture 58.
        var tile = Icon("ui/booster-slot", Cell - 8).Into(out tool.sprite);
        // The action is both the click handler and a component on the button. The name keeps what
        // follows the first slash, so "board/cap" gives "Tool_cap", and a sprite without a slash
        // keeps its whole name. Tools with the same picture, such as the four gnomes, get the same
        // name.
        return Button.Of(Stack(Cell - 8, Cell - 8, tile, Icon(sprite, Cell - 34)), tool.SetAction)
            .With(tool).Named("Tool_" + sprite[(sprite.IndexOf('/') + 1)..]);
    }
}
