/*
 * Holds the live lists of the board's pieces and answers lookups by cell. Slots are found through
 * the field's grid and the slots dictionary together, and chips, jellies and blocks through their
 * slot. Honey, water and transporters are read from the field's grids instead. Types without a
 * list of their own go into allOther, which is grouped by type.
 */
namespace Quillmoor.Match3.Board;

public partial class FieldAssistant
{
    public List<Chip> allChips = [];
    public List<Slot> allSlots = [];
    public List<SimpleChip> allBerries = [];
    public List<BombBase> allBombs = [];
    public List<Rainbow> allRainbows = [];
    /// <summary>
    /// Keyed by toy id. Created prepares lists for 50 to 55, and reading another id by index throws
    /// unless a list was added for it.
    /// </summary>
    public Dictionary<int, List<Toy>> allToys = [];
    public List<Juice> allJuices = [];
    public List<Acorn> allAcorns = [];
    public Dictionary<int, List<Slice>> allSlices = [];
    public Dictionary<int, List<SkyLanterns>> allSkyLanterns = [];
    public List<TimerBomb> allTimerBombs = [];
    public List<CannonBomb> allCannonBombs = [];
    public List<BeehivePart> allBeehiveParts = [];
    public List<BigToyPart> allBigToyParts = [];
    public List<Water> allWaters = [];
    public List<Ground> allGrounds = [];
    public List<Transporter> allTransporters = [];
    public List<Honey> allOccupant = [];
    public List<SlotForChip> allSlotsForChip = [];
    public List<SlotGravity> allSlotGravities = [];
    public List<SlotGenerator> allSlotGenerators = [];
    public Dictionary<Type, List<object>> allOther = [];

    /// <summary>The box around all slot centres, in world space.</summary>
    public static Bounds bounds => main == null || main.slotFolder == null
        ? default
        : main._fieldBounds with { Center = main.slotFolder.Transform.Position + main._fieldBounds.Center };

    /// <summary>
    /// Both sources must agree: a cell marked in the grid whose object could not be made still
    /// gives null.
    /// </summary>
    public Slot? GetSlot(int x, int y) =>
        field != null && field.GetSlot(x, y) && slots.TryGetValue(new Vector2(x, y), out var slot) ? slot : null;

    public Slot? GetNearSlot(int x, int y, Side side) => GetSlot(x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side));

    public Chip? GetChip(int x, int y) => GetSlot(x, y).OrNull()?.GetChip();
    public Jelly? GetJelly(int x, int y) => GetSlot(x, y).OrNull()?.GetJelly();
    public Block? GetBlock(int x, int y) => GetSlot(x, y).OrNull()?.GetBlock();
    public bool GetHoney(int x, int y) => field != null && field.GetHoney(x, y);
    public bool GetWater(int x, int y) => field != null && field.GetWater(x, y);
    public int GetTransporters(int x, int y) => field?.GetTransporters(x, y) ?? 0;

    /// <summary>
    /// The key is the item's runtime type, so an object of a derived class is not found under its
    /// base class.
    /// </summary>
    public void CacheItem(object item) => ForceCachedItemsList(item.GetType()).Add(item);

    public void RemoveCachedItem(object item)
    {
        if (allOther.TryGetValue(item.GetType(), out var list))
            list.Remove(item);
    }

    /// <summary>
    /// Returns the stored list itself, not a copy, or null for a type that was never cached. After
    /// the last item is removed the list remains, empty.
    /// </summary>
    public List<object>? GetCachedItems(Type type) => allOther.GetValueOrDefault(type);
    public int GetCachedItemsCount(Type type) => GetCachedItems(type)?.Count ?? 0;
    public bool HasCachedItems(Type type) => GetCachedItemsCount(type) > 0;

    /// <summary>
    /// Creates and stores the list at first use, so the result is never null and additions to it
    /// are kept.
    /// </summary>
    public List<object> ForceCachedItemsList(Type type)
    {
        if (!allOther.TryGetValue(type, out var list))
            allOther[type] = list = [];
        return list;
    }
}
