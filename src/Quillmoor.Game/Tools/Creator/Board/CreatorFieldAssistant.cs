using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Tools;

/// <summary>
/// The level editor's board: the game's own board, built from a level file or anew, whose cells keep what the file will say of them.
/// Only the statics outlive a change of scene; they carry the level being play-tested there and back.
/// </summary>
public sealed partial class CreatorFieldAssistant : FieldAssistant
{
    public const int NewSide = 9;
    private const int LineGridWidth = 11;
    private const int LineGridHeight = 9;
    private const int StarterGoal = 100;
    private const int StarterMoves = 30;
    private static readonly Vector3 BoardPlace = new(1.5f, 0, 0);

    public static new CreatorFieldAssistant? main;

    /// <summary>The level last sent to the play-test; -1 when none.</summary>
    public static int currentLevel;
    public static string currentAbGroup;

    public static event Action<FieldData>? OnLoadField;
    public static event Action<FieldData>? OnPreSaveField;

    static CreatorFieldAssistant() => FirstValues();

    [OnReset]
    [MemberNotNull(nameof(currentAbGroup))]
    private static void FirstValues() => (currentLevel, currentAbGroup) = (-1, "");

    [NotCopied] public List<Gnome> allGnomes = null!;
    [NotCopied] public TransportLine[,] transporterLines = null!;
    [NotCopied] public List<Beehive> allBeehives = null!;
    [NotCopied] public List<BigToy> allBigToys = null!;
    public int portalsKey;

    /// <summary>The board has edits that were not saved.</summary>
    public bool Ischanged;

    /// <summary>Whether the loaded file listed its hidden objects, even as none; a file that did not keeps not listing them.</summary>
    private bool _listsTreasures;

    protected override void Created()
    {
        base.Created();
        main = this;
        allGnomes = new List<Gnome>(20);
        transporterLines = new TransportLine[NewSide, NewSide];
        (allBeehives, allBigToys) = ([], []);
    }

    protected override void OnFirstFrame()
    {
        if (currentLevel == -1)
            ClearLevel();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (main == this)
            main = null;
    }

    /// <summary>An empty board of 9 by 9 cells.</summary>
    public void ClearLevel() => NewBoard(starter: false);

    /// <summary>A board of 9 by 9 cells whose top row spawns, with a first goal and a moves limit.</summary>
    public void ClearInitLevel() => NewBoard(starter: true);

    private void NewBoard(bool starter)
    {
        RemoveFieldImmediate();
        field = new Field(NewSide, NewSide);
        fieldData = new FieldData
        {
            lines = [.. Enumerable.Range(0, NewSide).Select(row => new LineData
            {
                cells = [.. Enumerable.Range(0, NewSide).Select(_ => new CellData { exists = true, isBornPoint = starter && row == 0 })],
            })],
        };
        _listsTreasures = false;
        GenerateSlots();
        ResetLines(NewSide, NewSide);
        allGrounds.Clear();
        allGnomes.Clear();
        allOccupant.Clear();
        allBeehives.Clear();
        allBigToys.Clear();
        PlaceBoard();
        portalsKey = 0;
        if (starter)
            fieldData.collectChip1 = new CollectChipTask1 { colorId = 0, count = StarterGoal };
        LevelLoadController.currLevelBalance = NewBalance(LevelLoadController.currLevelBalance, starter);

        Loaded();
    }

    /// <summary>
    /// Replaces the board by the level file of that number and group. The file is read first: one that is missing or bad is
    /// reported, and the board, its balance record and its unsaved state stay as they were.
    /// </summary>
    public bool LoadLevel(int levelNumber, string abGroupId)
    {
        var balance = LevelLoadController.currLevelBalance;
        FieldData? read;
        try
        {
            read = LevelLoadController.GetCreatorFieldData(levelNumber, abGroupId);
        }
        catch (Exception failure) when (failure is IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            read = null;
            Log.Error($"[CreatorFieldAssistant] Level {levelNumber} cannot be read: {failure.GetBaseException().Message}");
        }

        if (read is not { lines.Length: > 0 } || read.lines[0].Count == 0)
        {
            if (read != null)
                Log.Error($"[CreatorFieldAssistant] Level {levelNumber} has no cells.");
            LevelLoadController.currLevelBalance = balance;
            return false;
        }

        // The index keeps its own record; the editor changes a copy, which only a save puts back.
        LevelLoadController.currLevelBalance = Copy(LevelLoadController.currLevelBalance);
        allBeehives.Clear();
        allBigToys.Clear();
        RemoveFieldImmediate();
        fieldData = read;
        _listsTreasures = read.treasures != null;
        field = new Field(read.width, read.height);
        ResetLines(Math.Max(LineGridWidth, read.width), Math.Max(LineGridHeight, read.height));
        GenerateSlots();
        GenerateWater();
        GenerateWalls();
        GenerateTransporters();
        GenerateTransportersLines();
        GenerateJelly();
        GenerateCollectors();
        GenerateFlowerbeds();
        GeneratePortals();
        GenerateGround();
        GenerateChips();
        GenerateGnomes();
        GenerateHoney();
        GenerateLizards();
        GenerateBlocks();
        GenerateGoodsKits();
        GenerateBeehives();
        GenerateBigToys();
        PlaceBoard();
        Loaded();
        return true;
    }

    private void ResetLines(int width, int height)
    {
        if (TransporterLinesCore.Init is { } lines)
            lines.LineIdSteps = new int[Math.Max(1, lines.LineIds.Length)];
        transporterLines = new TransportLine[width, height];
    }

    private void PlaceBoard()
    {
        if (slotFolder != null)
            slotFolder.Transform.Position = BoardPlace;
    }

    private void Loaded()
    {
        OnLoadField.SafeCall(fieldData!);
        FieldCamera.Existing?.ShowField();
    }

    /// <summary>The editor slot of a cell, or none outside the board.</summary>
    public CreatorSlot? GetCreatorSlot(int x, int y) =>
        field != null && x >= 0 && y >= 0 && x < field.width && y < field.height && slots.TryGetValue(new Vector2(x, y), out var slot)
            ? slot.SceneObject.Get<CreatorSlot>()
            : null;

    public IEnumerable<CreatorSlot> CreatorSlots => allSlots.Select(slot => slot.SceneObject.Get<CreatorSlot>()).OfType<CreatorSlot>();

    /// <summary>
    /// A new board's balance record, the editor's own until a save puts it in the index: the limits and reward shown so far, and
    /// nothing of the file they came from, such as when it is made easier. The starter counts moves, even after a timed level.
    /// </summary>
    private static LevelBalance NewBalance(LevelBalance? shown, bool starter) => new()
    {
        toLightningEnough = shown?.toLightningEnough ?? 0,
        levelReward = shown?.levelReward ?? 0,
        levelRewards = [.. (shown?.levelRewards ?? []).Select(reward => new LevelReward { type = reward.type, count = reward.count })],
        movesLimit = starter || shown is null or { movesLimit: < 1, timeLimit: < 1 } ? StarterMoves : shown.movesLimit,
        timeLimit = starter ? 0 : shown?.timeLimit ?? 0,
    };

    private static LevelBalance? Copy(LevelBalance? balance) => balance == null ? null : LevelLoadController.CopyBalance(balance);
}
