namespace Quillmoor.Game.Tests.Match3.Pieces;

/// <summary>
/// A small live board drawn as rows of letters, the top row first: a to f are the six colours, H and V line bombs, X a cross bomb,
/// T a tornado, R a rainbow, and a dot a cell without a slot. Chips lie at rest in their cells; a hit plain chip is marked as being destroyed.
/// </summary>
internal sealed class TestBoard
{
    private const float CellWidth = 0.885f;
    private const float CellHeight = 0.855f;

    private TestBoard(int width, int height)
    {
        Session = new SceneObject("Session").Add<SessionAssistant>();
        Logic = new SceneObject("Logic").Add<CollectLevelLogic>();
        SessionAssistant.logic = Logic;
        Logic.MovesCount = 20;
        Field = new SceneObject("Field").Add<FieldAssistant>();
        Field.field = new Field(width, height);
        Field.slotFolder = new SceneObject("Slots");
        Boost = new SceneObject("BoostManager").Add<BoostManager>();
        Control = new SceneObject("Control").Add<ControlAssistant>();
    }

    public SessionAssistant Session { get; }

    public CollectLevelLogic Logic { get; }

    public FieldAssistant Field { get; }

    public BoostManager Boost { get; }

    public ControlAssistant Control { get; }

    public int Width => Field.field!.width;

    public int Height => Field.field!.height;

    public static TestBoard Build(params string[] rows)
    {
        var board = new TestBoard(rows[0].Length, rows.Length);
        for (var line = 0; line < rows.Length; line++)
        {
            var y = rows.Length - 1 - line;
            for (var x = 0; x < rows[line].Length; x++)
            {
                if (rows[line][x] == '.')
                    continue;
                board.AddSlot(x, y);
            }
        }

        foreach (var slot in board.Field.slots.Values)
            slot.Initialize();
        for (var line = 0; line < rows.Length; line++)
        {
            for (var x = 0; x < rows[line].Length; x++)
                board.Put(x, rows.Length - 1 - line, rows[line][x]);
        }

        // Pieces made while building must be able to go off in the first player action.
        SessionAssistant.EventCount++;
        return board;
    }

    public Slot Slot(int x, int y) => Field.GetSlot(x, y) ?? throw new InvalidOperationException($"No slot at {x}, {y}.");

    public Chip? ChipAt(int x, int y) => Field.GetChip(x, y);

    /// <summary>The board as letters, top row first: a plain chip hit so far shows as '*', an empty slot as '_'.</summary>
    public string[] Picture()
    {
        var rows = new string[Height];
        for (var line = 0; line < Height; line++)
        {
            var y = Height - 1 - line;
            var row = new char[Width];
            for (var x = 0; x < Width; x++)
                row[x] = Letter(x, y);
            rows[line] = new string(row);
        }

        return rows;
    }

    public void Put(int x, int y, char letter)
    {
        var slot = Field.GetSlot(x, y);
        if (slot == null)
            return;
        var chip = letter switch
        {
            >= 'a' and <= 'f' => PlainChip(letter - 'a'),
            'H' => PowerUp(1),
            'V' => PowerUp(2),
            'X' => PowerUp(3),
            'T' => PowerUp(4),
            'R' => RainbowChip(),
            '_' => null,
            _ => null,
        };
        if (chip == null)
            return;
        chip.Transform.Position = slot.Transform.Position;
        slot.SetChip(chip);
        chip.SetMove(false);
    }

    private char Letter(int x, int y)
    {
        if (Field.GetSlot(x, y) is not { } slot)
            return '.';
        var chip = slot.GetChip();
        if (chip == null)
            return '_';
        if (chip.destroing)
            return '*';
        return chip.ChipBehaviour switch
        {
            BombLine { lineDirection: BombLine.Directions.Horisontal } => 'H',
            BombLine => 'V',
            BombCross => 'X',
            Tornado => 'T',
            Quillmoor.Match3.Pieces.Rainbow => 'R',
            _ => (char)('a' + chip.id),
        };
    }

    /// <summary>Takes the board away, so that the next one built in the same test starts clean.</summary>
    public void Remove()
    {
        foreach (var chip in Field.allChips.ToList())
            chip.SceneObject.Destroy();
        Field.slotFolder?.Destroy();
        foreach (var part in new Component[] { Session, Logic, Field, Boost, Control })
            part.SceneObject.Destroy();
        SessionAssistant.logic = null;
    }

    private void AddSlot(int x, int y)
    {
        var item = new SceneObject($"Slot{x}x{y}");
        item.Transform.SetParent(Field.slotFolder!.Transform, keepWorldPlacement: false);
        item.Transform.Position = new Vector3(x * CellWidth, y * CellHeight, 0);
        var holder = item.Add<SlotForChip>();
        var gravity = item.Add<SlotGravity>();
        var slot = item.Add(new Slot { x = x, y = y });
        (holder.slot, gravity.slot, gravity.slotForChip) = (slot, slot, holder);
        slot.slotForChip = holder;
        slot.slotGravity = gravity;
        Field.field!.slots[x, y] = true;
        Field.slots[new Vector2(x, y)] = slot;
    }

    private static Chip PlainChip(int colour) =>
        new SceneObject("Chip" + colour).Add(new Chip { chipType = Quillmoor.Match3.Board.Chip.BERRY_CHIP_TYPE, id = colour, matchColorId = colour + 1, friable = false });

    private static Chip RainbowChip()
    {
        var rainbow = Templates.Get("Match3/Pieces/Rainbow").Copy().Require<Rainbow>();
        rainbow.OnPoolExit();
        return rainbow.GetChip()!;
    }

    private static Chip PowerUp(int exploidType)
    {
        var bomb = Templates.Get("Match3/Pieces/Bomb" + exploidType).Copy().Require<BombBase>();
        bomb.OnPoolExit();
        return bomb.chip;
    }
}
